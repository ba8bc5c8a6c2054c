using static Cloudstep.Content.Frostglass;

namespace Cloudstep.Content;

/// <summary>Ledge chains: through a colonnade of ice, across the face of a frozen waterfall, and up the back of its cliff.</summary>
internal static class IcicleGallery
{
    private const float LedgeWidth = 3;
    private const float GalleryLength = 11;
    private const float CliffHeight = 23;

    public static LandDesign Design => new("Icicle Gallery", Skies.Frost(3), Lay);

    private static Foothold Gallery => Foothold.Slab("Gallery", 5.6f, GalleryLength, 0.8f, kit => kit
        .Cap(Outline.Rectangle(5.6f, GalleryLength, 0.2f))
        .At(0, -0.3f, 0).Block(5.5f, -0.9f, GalleryLength, SolidIce, taper: 0.9f)
        .Row(6, new(0, 0.015f, -4.5f), new(0, 0.015f, 4.5f), i => kit.Turned(yaw: 45).Patch(Outline.Rectangle(1.2f, 1.2f), i % 2 == 0 ? Ice : Rime))
        .At(0, -1, 0).Icicles(Outline.Rectangle(5, 10), 2.6f));

    private static Scenery IceArch => new("Ice arch", kit => kit
        .Mirrored(() => kit.At(2.35f, 0, 0).Lathe([(0.55f, 0), (0.3f, 0.8f), (0.22f, 2.4f), (0.32f, 4.2f), (0.55f, 4.9f)], Gleam(Ice), sides: 6))
        .At(0, 4.8f, 0).Tube(Curve.Arc(2.35f, steps: 7), 0.42f, SolidIce.Topped(Snow), sides: 5)
        .Group(() => Array.ForEach(Curve.Arc(2.1f, 30, 150, 6), at => kit.At(at + (Vector3.Up * 4.8f)).Icicle(0.16f, kit.Between(0.5f, 1.1f)))))
    {
        Solids = () => [Collider.Cylinder(0.3f, 5, new(-2.35f, 2.5f, 0)), Collider.Cylinder(0.3f, 5, new(2.35f, 2.5f, 0))],
    };

    private static void Lay(LandKit land)
    {
        land.Arrive(Island(6, seed: 20, depth: 5))
            .Dress(kit => kit.Track(Trodden, new(0, -4.6f), new(0, -0.5f), new(-2, 4.4f))
                .At(2.9f, 0.03f, 1.8f).Patch(Outline.Blob(1.7f, 9), Ice).At(2.7f, 0.04f, 1.9f).Patch(Outline.Blob(1.1f, 7), Rime))
            .Set(Crystals(Ice, 2.4f), 2.4f, 4.4f).Set(Crystals(Ice), -4.8f, 0.6f).Set(Pine(), 4.6f, -1.2f).Set(Lantern, -4, -2);

        // The colonnade, and a first pair of ledges.
        land.Walk(Gallery, gap: -0.7f, rise: 0.05f, turn: -25).Set(IceArch, 0, -3.8f).Set(IceArch).Set(IceArch, 0, 3.8f);
        land.Grab(IceLedge(3.4f), gap: 0.3f, rise: 2);
        land.Grab(IceLedge(3.4f), gap: 0.3f, rise: 2.2f);
        land.Hop(Island(3.2f, seed: 21), gap: 1.8f, turn: 50).Set(Pine(3.6f), -2, 1.2f).Set(Lantern, -2.2f, -1);

        // Along the face, in front of the fall.
        var first = land.Grab(IceLedge(), gap: 0.8f, rise: 2.3f, turn: 60);
        land.Grab(IceLedge(), gap: 0.6f, rise: 2.5f);
        land.Hop(Shelf(5), gap: 2.2f, rise: -0.4f);
        land.Grab(IceLedge(), gap: 1.2f, rise: 2.5f);
        land.Grab(IceLedge(length: 2.4f), gap: 0.9f, rise: 2.6f);
        var last = land.Hop(Shelf(3), gap: 2.2f, rise: -0.3f);
        land.Hop(Crag(2, seed: 22), gap: 2.2f, rise: 0.3f, turn: -10);
        land.Hop(Crag(1.7f, seed: 23), gap: 2.2f, rise: 0.3f, turn: -60).Set(Crystals(Ice, 1.1f), 1.1f, 0.3f);
        land.Hop(Crag(2, seed: 24), gap: 1.8f, rise: 0.3f, turn: -50).Set(Flag, 1.3f, 0.5f);

        // Up the back, where the chains are longer and one link is glass.
        var back = land.Hop(Shelf(3), gap: 2.2f, turn: -60);
        land.Grab(IceLedge(length: 2.4f), gap: 1, rise: 2.6f);
        land.Grab(IceLedge(length: 2.2f), gap: 1.2f, rise: 2.7f);
        land.Grab(IceLedge(length: 2.4f), gap: 1.3f, rise: 2.7f);
        land.Hop(Props.Glass(), gap: 2.2f, rise: -0.4f);
        land.Grab(IceLedge(length: 2.4f), gap: 1.3f, rise: 2.4f);
        land.Grab(IceLedge(length: 2.4f), gap: 1.4f, rise: 2.7f);
        land.Hop(Crag(2, seed: 25), gap: 2.4f, rise: 0.2f).Set(Flag, 1.3f, 0.5f);
        land.Hop(Crag(1.8f, seed: 26), gap: 2.2f, rise: 0.4f, turn: -55);
        land.Leave(gap: 1.2f, rise: 2.7f, turn: -60);

        // The cliff fills the room between the two rows of ledges.
        var (across, along) = (-first.Pose.ToInner(back.Position).X, first.Pose.ToInner(last.Position).Z);
        var foot = first.At(-across / 2, 0, along / 2) with { Y = 0 };
        land.Set(Cliff(along, across - LedgeWidth), foot, first.Pose.Yaw - 90);
        land.Weather(foot, seed: 4, kit => kit.Cluster(3, Ice, shards: 2));
    }

    private static Foothold Shelf(float length) => Boardwalk(LedgeWidth - 0.2f, length).Dressed(kit => kit
        .Row(2, new(0, 0, -length / 3), new(0, 0, length / 3), _ => kit.Beam(new(1.1f, -0.4f, 0), new(-1.8f, -2.4f, 0), 0.24f, Bark))
        .At(-1.3f, 1.9f, 0).Lamp(1.4f)
        .At(0, -0.4f, 0).Icicles(Outline.Rectangle(2.7f, length), 1));

    /// <summary>A wall of slate columns, down whose -Z face a fall has frozen into its pool.</summary>
    private static Scenery Cliff(float length, float thickness) => new("Cliff", kit =>
    {
        const int Columns = 7;
        var width = length / Columns;
        kit.Row(Columns, Vector3.Left * (length - width) / 2, Vector3.Right * (length - width) / 2, i =>
        {
            var outline = Outline.Rectangle(width * 1.25f, thickness + 0.2f, 1);
            var top = CliffHeight + (i == Columns / 2 ? -1 : kit.Between(0, 2.5f));
            kit.Loft([outline.Ring(-kit.Between(3, 7), 0.1f), .. Enumerable.Range(0, 7).Select(band => outline.Ring(top * band / 6))],
                    Stone.Banded(Slate.Shaded(1.12f)), jitter: 0.28f)
                .At(0, top + 0.3f, 0).Cap(outline).At(0, top, 0).Icicles(outline, 3, spacing: 1.8f)
                .At(0, top + 0.3f, 0).Fir(i % 3 == 0 ? 2.4f : 3.4f)
                .Around(2, (thickness / 2) + 0.1f, _ => kit.Row(3, Vector3.Up * 4, Vector3.Up * 19, _ =>
                    kit.At(kit.Between(-1, 1), kit.Between(-2, 2), 0).Group(() => kit
                        .Scaled(1, 0.5f, 0.4f).Dome(1.1f, SnowCap, sides: 6)
                        .Row(3, new(-0.6f, 0, 0.2f), new(0.6f, 0, 0.2f), _ => kit.Icicle(0.25f, kit.Between(1, 2.6f))))));
        });
        kit.Row(9, new(-4, 0, -thickness / 2), new(4, 0, -thickness / 2), i => kit.Tube(
            [new(0, CliffHeight - 0.6f, 1.5f), new(0, CliffHeight - 0.6f, 0.2f), new(0, CliffHeight - 2.5f, 0),
                new(kit.Between(-0.3f, 0.3f), 12, 0.15f), new(0, 2.5f, 0), new((i - 4) * 0.25f, 0, -1.6f)],
            0.7f, (i % 2 == 0 ? Rime : Ice).FadingTo(Snow).Varied().Glowing(0.45f), sides: 5));
        kit.At(0, 0, (-thickness / 2) - 3.5f).Group(() => kit
            .Group(() => Pool.Look!(kit))
            .At(0, 0.04f, 0.5f).Scaled(1.3f, 1, 1).Patch(Outline.Blob(4, 12, 0.08f), Ice.Glowing(0.3f))
            .At(0, 0.06f, 1).Scaled(1.3f, 1, 1).Patch(Outline.Blob(2.8f, 10), Rime.Glowing(0.3f))
            .Row(6, new(-5, 0.2f, 1.8f), new(5, 0.2f, 1.8f), _ => kit.Rock(kit.Between(0.7f, 1.1f), SnowCap))
            .Mirrored(() => kit.At(5, 0, -2.4f).Cluster(2.2f, Ice)));
    })
    {
        Solids = () =>
        [
            Collider.Box(new(length, CliffHeight, thickness), Vector3.Up * CliffHeight / 2),
            Collider.Cylinder(6.6f, 1, new(0, -0.5f, (-thickness / 2) - 3.5f)),
        ],
    };

    private static Foothold Pool => Island(7, seed: 27, depth: 5);
}
