using static Cloudstep.Content.Frostglass;

namespace Cloudstep.Content;

/// <summary>Crosswinds: a figure of eight round two horns, through the gate between them and then high over it.</summary>
internal static class GalePass
{
    private static readonly Vector3 EastHorn = new(11.5f, -0.15f, 28);
    private static readonly Vector3 WestHorn = new(-11.5f, -0.15f, 28);

    private static readonly Mesh Vanes = Mesh.Of(kit => kit.Turned(pitch: 90).Around(6, 0, i =>
        kit.Quad(new(0, 0, 0.1f), new(-0.1f, 0, 1.4f), new(0.6f, 0.15f, 1.25f), new(0.15f, 0.05f, 0.2f),
            (i % 2 == 0 ? Red : Linen).Glowing(0.3f))));

    public static LandDesign Design => new("Gale Pass", Skies.Frost(5), Lay) { Landmark = ["Horn"], LandmarkFill = 0.95f };

    private static Scenery Windsock => new("Windsock", kit => kit
        .Cylinder(0.07f, 3, Iron, sides: 4)
        .At(0, 2.8f, 0).Turned(roll: -96).Lathe(
            [(0.38f, 0), (0.33f, 0.4f), (0.28f, 0.8f), (0.22f, 1.2f), (0.16f, 1.6f), (0.1f, 2)],
            Red.Banded(Linen).Glowing(0.25f).Swaying(0.25f, SwayRoot.Origin), sides: 6));

    private static Scenery WindWheel => new("Wind wheel", kit => kit.Block(0.3f, 3.6f, 0.3f, Bark, taper: 0.5f))
    {
        Life = place => place.AddModel(Vanes, new(0, 3.4f, -0.25f)).Spinning(1.6f, AnimAxis.Z),
    };

    private static Scenery BentPine => new("Bent pine", kit => kit.Placed(Matrix4x4.Identity with { M21 = 0.38f }).Fir(4));

    /// <summary>Two bell towers, with only flags between them for the camera to pass through.</summary>
    private static Scenery BellGate => new("Bell gate", kit => kit
        .Row(2, Vector3.Left * 3, Vector3.Right * 3, _ => kit
            .Courses(0.85f, 3.6f, 6).At(0, 2.1f, -0.9f).Lamp(1.3f)
            .At(0, 3.6f, 0).Block(1.7f, 0.25f, 1.7f, Red.Topped(Snow))
            .Turned(yaw: 45).Around(4, 0.9f, _ => kit.At(0, 3.8f, 0).Block(0.16f, 1.6f, 0.16f, Red))
            .At(0, 5.3f, 0).Lathe([(0.1f, 0), (0.32f, -0.25f), (0.38f, -0.8f), (0.56f, -1.05f)], Flame.Swaying(0.2f, SwayRoot.Top),
                sides: 7)
            .At(0, 5.35f, 0).Block(2.3f, 0.25f, 2.3f, Red).At(0, 5.6f, 0).Block(2.2f, 1.2f, 2.2f, Snow, taper: 0)
            .At(0, 6.6f, 0).Block(0.08f, 1.2f, 0.08f, Iron).At(0, 7.5f, 0).Streamer(1.8f, 0.55f, Ochre))
        .Bunting(new(-2, 5.4f, 0), new(2, 5.4f, 0), size: 0.4f))
    {
        Solids = () => [Collider.Cylinder(0.7f, 6.6f, new(-3, 3.3f, 0)), Collider.Cylinder(0.7f, 6.6f, new(3, 3.3f, 0))],
    };

    private static void Lay(LandKit land)
    {
        land.Arrive(Island(6, seed: 33, depth: 5))
            .Dress(kit => kit.Track(Trodden, new(0, -4.6f), new(-0.3f, 0), new(0, 4.8f)))
            .Set(BentPine, -4.8f, 1.4f, scale: 0.85f).Set(Fence(3), 4.6f, -0.6f, yaw: 95)
            .Set(Tent(Red), -3.6f, -1.4f, yaw: -60, scale: 0.65f).Set(WindWheel, 4, 2.8f, scale: 0.8f).Set(Cairn, -3, 3.8f);

        // The floor of the pass, under both horns: a fall from either ring ends on it.
        land.Floor(seed: 45, (new(0, 0, 30), 10), (EastHorn, 13.5f), (WestHorn, 12.5f));

        // A breeze over broad ground, up to the gate.
        land.Hop(Cornice(4.4f, 4), gap: 1.6f, rise: 0.4f);
        land.Hop(Cornice(4, 3.6f), gap: 2, rise: 0.5f);
        Blow(land, 1.8f);
        land.Hop(Trestle(), gap: 2, rise: 0.6f);
        var gate = land.Hop(Island(4.4f, seed: 34), gap: 1.8f, rise: 0.6f).Set(BellGate);
        land.Stroll(0, 2);

        // Round the east horn, where the gusts come from either hand.
        land.Circle(EastHorn, 11.5f, clockwise: true);
        // A tooth that stands up from the floor of the pass, with no overhang under it for the camera to catch in.
        land.Grab(Crag(2, 4.6f, seed: 35), gap: 1, rise: 2.4f);
        land.Hop(Cornice(3.2f, 3.2f), gap: 2.3f, rise: 0.7f);
        Blow(land, -2.2f);
        land.Hop(Trestle(), gap: 2.2f, rise: 1);
        land.Grab(Island(3.2f, seed: 36), gap: 1.2f, rise: 2.5f).Set(WindWheel, -1.4f, 2.4f, scale: 0.7f);
        land.Aside(() =>
        {
            land.Hop(Crag(1.4f, seed: 37), gap: 2, turn: -80);
            land.Hop(Island(3, seed: 38), gap: 2).Set(WindWheel, 1.6f, 1.6f).Set(Stores, -1.7f, 1.2f);
            land.SkinPoint(Skins.Robot, 0, 0.5f);
        });
        land.Walk(RopeBridge(6, width: 1.8f).Rising(1.6f), gap: -0.3f, rise: 0.04f);
        land.Hop(Cornice(3.2f, 3.2f), gap: 2, rise: 0.6f);
        Blow(land, 2.4f);
        land.Grab(Crag(1.8f, 2.8f, seed: 39), gap: 1.4f, rise: 2.5f).Set(Cairn, -1.1f, 0.4f);
        land.Hop(Cornice(3, 3), gap: 2.4f, rise: 0.8f);
        Blow(land, -2.6f);
        land.Grab(Trestle(), gap: 1.4f, rise: 2.5f);
        land.Hop(Crag(1.8f, seed: 40), gap: 2.2f, rise: 1).Set(Flag, -1.2f);
        land.Hop(RopeBridge(4, width: 1.6f).Rising(1), gap: 2.2f, rise: 0.8f);

        // Over the gate and round the west horn, with wind on glass.
        land.Circle(WestHorn, 10, clockwise: false);
        land.Hop(Crag(1.9f, seed: 41), gap: 2.2f, rise: 0.8f);
        land.Hop(Props.Glass(2.8f, 2.8f), gap: 2.2f, rise: 0.6f);
        land.Hop(Cornice(3, 3), gap: 2.2f, rise: 0.6f);
        Blow(land, 2.6f);
        land.Grab(Trestle(), gap: 1.5f, rise: 2.5f);
        land.Hop(Cornice(3, 3), gap: 2.6f, rise: 0.5f);
        Blow(land, -3);
        land.Hop(Crag(1.9f, seed: 42), gap: 2.4f, rise: 0.8f);
        land.Straighten();
        land.Leave(gap: 1.2f, rise: 2.6f, turn: -60);

        Raise(land, EastHorn, height: 25, seed: 43);
        Raise(land, WestHorn, height: 23, seed: 44);
        land.Dress(kit => kit
            .Bunting(gate.At(3, 6.8f, 0), EastHorn + new Vector3(-2.8f, 13, 0), size: 0.8f)
            .Bunting(gate.At(-3, 6.8f, 0), WestHorn + new Vector3(2.8f, 12, 0), size: 0.8f));
        land.Strew(Spire, new(14, 1, 52), new(34, 6, 19), new(-8, 12, 54));
        land.Weather(new(0, 0, 26), seed: 6);
    }

    /// <summary>Blows across the last move, and says so with a sock on the foothold that it leads to.</summary>
    private static void Blow(LandKit land, float speed)
    {
        land.Crosswind(speed);
        land.Here.Set(Windsock, Math.Sign(speed) * ((land.Here.Top.Size.X / 2) - 0.3f), yaw: speed > 0 ? 0 : 180, scale: 0.7f);
    }

    /// <summary>A slab whose icicles the wind has combed sideways.</summary>
    private static Foothold Cornice(float width, float length)
    {
        var outline = Outline.Rectangle(width, length, 0.6f);
        return Foothold.Shaped("Cornice", outline, 1, kit => kit
            .Cap(outline)
            .Row(3, new(-0.3f, 0.012f, -length / 4), new(0.3f, 0.012f, length / 4), i =>
                kit.Scaled(1, 1, 0.2f).Patch(Outline.Blob(1, 6, seed: i), Powder))
            .At(0, -0.3f, 0).Placed(Matrix4x4.Identity with { M21 = -0.55f }).Group(() => kit
                .Crag(outline, 2.8f, Stone.Banded(Granite)).Icicles(outline, 1.5f, spacing: 1.2f)));
    }

    /// <summary>A cell that clings to a cliff behind it, with its window toward +Z.</summary>
    private static void Hermitage(MeshKit kit) => kit
        .Block(2, 1.5f, 2.6f, Linen.Glowing(0.3f))
        .Block(2.3f, -0.9f, 2.9f, Timber, taper: 0.5f)
        .At(0, 1.5f, 0).Gable(2.7f, 1, 3, Red.Topped(Snow))
        .At(0, 0.8f, 1.3f).Window(0.7f);

    private static void Raise(LandKit land, Vector3 foot, float height, int seed)
    {
        land.Set(Peak(7, height) with { Name = "Horn" }, foot);
        land.Dress(kit => kit.At(foot).Turned(yaw: foot.X > 0 ? 215 : 145).Around(4, 0, i => kit
            .At(0, 5 + (i * 2.6f), 6.7f * (1 - ((5 + (i * 2.6f)) / height))).Group(() => Hermitage(kit))));
        land.Set(Flag, foot + (Vector3.Up * (height - 1)), scale: 1.8f);
        land.Set(Wood(4, 7.2f, 7.8f, height: 3), foot);
    }
}
