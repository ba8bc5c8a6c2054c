/*
 * Builds a climb that winds twice round a tower and ends on a terrace with a great lantern. Lay
 * places the stops in order, and nearly every solid one passes through the local Corbel, which
 * braces it against the tower wall and hands it back for more dressing. The tower itself comes
 * last, because its height is worked out from where the route ended. Foot is the shared axis of
 * both rounds, the terrace, the shaft and the sky. The moving parts, such as the lantern's light
 * and the aurora, are meshes of their own, which the Life callbacks add as models and set turning.
 */
using static Cloudstep.Content.Frostglass;

namespace Cloudstep.Content;

/// <summary>Everything at once: over the causeway, twice round the tower, and out onto the terrace of its great lantern.</summary>
internal static class AuroraTower
{
    /// <summary>
    /// Shaft, the underside of Terrace and the struts of Corbel all meet at this radius. The skirt
    /// and the door in Shaft have their own numbers, 6.2 and -5.7, and must be moved by hand if
    /// this changes.
    /// </summary>
    private const float ShaftRadius = 5;
    private const float TerraceRadius = 9.5f;

    private static readonly Vector3 Foot = new(0, -0.15f, 31);

    /// <summary>
    /// Modelled round its own middle, from -1.5 to 1.5, so that it spins and bobs about its centre.
    /// </summary>
    private static readonly Mesh Light = Mesh.Of(kit => kit
        .Lathe([(0, -1.5f), (1, -0.4f), (1, 0.4f), (0, 1.5f)], Lamplight.Striped(Linen).Glowing(), sides: 6));

    /// <summary>
    /// All 36 are one mesh and turn as one body round the tower. The inner radius of 21 keeps them
    /// outside the route, whose wider round is 13.
    /// </summary>
    private static readonly Mesh SkyLanterns = Mesh.Of(kit => kit.Scatter(36, 38, innerRadius: 21, build: _ => kit
        .At(0, kit.Between(5, 32), 0)
        .Lathe([(0.22f, 0), (0.42f, 0.65f), (0, 1)], Ochre.FadingTo(Linen).Glowing().Swaying(0.3f, SwayRoot.None), sides: 5)));

    private static readonly Mesh Curtains = Mesh.Of(Curtain);

    /// <summary>
    /// The Landmark names repeat those given to the scenery and the foothold below, so a name
    /// changed there has to be changed here.
    /// </summary>
    public static LandDesign Design => new("Aurora Tower", Skies.Frost(7), Lay) { IsBig = true, Landmark = ["Great lantern", "Terrace"] };

    /// <summary>
    /// The masonry hangs to 1.75 below the top, deeper than the thickness of 1.2 at which Corbel
    /// ends its strut, so the end of the beam is hidden inside it.
    /// </summary>
    private static Foothold Balcony => Foothold.Slab("Balcony", 3, 3, 1.2f, kit => kit
        .Cap(Outline.Rectangle(3, 3, 0.25f))
        .At(0, -0.3f, 0).Block(2.9f, -0.35f, 2.9f, Red.Glowing(0.2f))
        .At(0, -0.65f, 0).Block(2.7f, -1.1f, 2.7f, Masonry, taper: 0.5f)
        .At(0, -0.6f, 0).Icicles(Outline.Rectangle(2.9f, 2.9f), 0.9f)
        .At(-1.25f, 0, 1.2f).Lamp(1.2f));

    /// <summary>
    /// The paving is a stack of flat patches, each 0.012 above the last, because faces at one
    /// height would flicker through each other. The underside narrows to ShaftRadius at 4.5 down,
    /// where it runs into the tower.
    /// </summary>
    private static Foothold Terrace => Foothold.Round("Terrace", TerraceRadius, 1.2f, sides: 16, look: kit => kit
        .Cap(Outline.Circle(TerraceRadius, 16))
        .Lathe([(TerraceRadius, -0.3f), (TerraceRadius, -1.2f)], Red.Glowing(0.2f), sides: 16)
        .Lathe([(TerraceRadius - 0.4f, -1.2f), (6.4f, -2.6f), (ShaftRadius, -4.5f)], Granite.Striped(Slate), sides: 16)
        .At(0, -1.2f, 0).Icicles(Outline.Circle(TerraceRadius - 0.1f, 16), 1.5f)
        .At(0, 0.012f, 0).Patch(Outline.Circle(7.9f, 16), Granite)
        .At(0, 0.024f, 0).Patch(Outline.Circle(7.5f, 16), Trodden)
        .At(0, 0.036f, 0).Patch(Outline.Star(7.4f, 3.6f, 8), Linen.Glowing(0.45f))
        .At(0, 0.048f, 0).Turned(yaw: 22.5f).Patch(Outline.Star(4.8f, 2.8f, 8), Ochre.Glowing(0.45f))
        .Turned(yaw: 22.5f).Around(8, 8.8f, i =>
        {
            kit.Block(0.6f, 0.8f, 0.6f, Granite.Topped(Snow)).Block(0.16f, 2.4f, 0.16f, Iron).At(0, 2.4f, 0).Lamp(1.5f);
            // Eight posts would make eight spans; leaving out this one opens a gap in the ring of
            // pennants.
            if (i != 3)
            {
                // The far end is the top of the next post as seen from this one: with eight posts
                // 8.8 out, 8.8 × sin 45° = 6.22 across and 8.8 - 6.22 = 2.58 inward. A change to
                // the count or the radius needs both numbers worked out again.
                kit.Bunting(new(0, 2.3f, 0), new(6.22f, 2.3f, -2.58f), size: 0.5f);
            }
        }));

    private static Scenery GreatLantern => new Scenery("Great lantern", kit => kit
        .Cylinder(2.2f, 1.1f, Granite.Topped(Lamplight).Glowing(0.3f), sides: 6, bevel: 0.15f)
        .Around(6, 0, _ => kit.Beam(new(0.9f, 1.1f, 1.56f), new(1.1f, 4.8f, 1.9f), 0.22f, Red.Glowing(0.3f)))
        .At(0, 4.8f, 0).Lathe([(3, 0), (3, 0.25f), (1.4f, 1.3f), (0.3f, 2.8f), (0, 4.4f)], Red.Topped(Snow).Glowing(0.2f), sides: 6)
        .At(0, 4.8f, 0).Icicles(Outline.Circle(2.9f, 6), 0.7f))
    {
        Life = place =>
        {
            // At 2.9 up the light fills 1.4 to 4.4, between the plinth at 1.1 and the roof at 4.8.
            // That leaves 0.3 below and 0.4 above for the bobbing.
            place.AddModel(Light, Vector3.Up * 2.9f).Spinning(6).Bobbing(0.25f, 2);
            // With 1.5 specks a second that live for 2 seconds, about three large ones overlap at
            // a time, and as they don't move they blend into a steady glow.
            place.AddChild("Halo", Vector3.Up * 2.9f).Add(new ParticleEmitter
            {
                rate = 1.5f,
                speck = Speck.Glow,
                colors = [Lamplight.WithAlpha(0.35f)],
                isAdditive = true,
                life = 2,
                size = 8,
                speed = 0,
            });
        },
    }.Solid(2.1f, 5);

    /// <summary>The aurora hangs low here, where a climber who is watching their feet still sees it.</summary>
    private static Scenery NightSky => new("Night sky")
    {
        Life = place =>
        {
            place.AddModel(SkyLanterns, castsShadow: false).Spinning(150);
            // The additive material only brightens what is behind it, so the edges that Curtain
            // fades to nothing melt into the sky. The opposite sign turns the curtains against the
            // lanterns.
            place.AddModel(Curtains, material: Material.Additive(Color.White), castsShadow: false).Spinning(-400);
        },
        IsBackdrop = true,
    };

    private static void Lay(LandKit land)
    {
        land.Arrive(Island(6.5f, seed: 50, depth: 5))
            .Dress(kit => kit.Track(Trodden, new(0, -5), new(0.2f, 0), new(-1.4f, 5.2f)))
            .Set(Lantern, -3.6f, 4).Set(Lantern, 1.2f, 5.2f, yaw: 180).Set(Tent(Red), 4, 1.4f, yaw: 60, scale: 0.85f)
            .Set(Campfire, -3.2f, -0.4f).Set(Pine(), -5, 2.2f).Set(Boulder(0.7f), 4, -3);

        // The snow at the tower's foot reaches out beyond both rounds, and back along the causeway.
        land.Floor(seed: 52, (Foot, 16.5f), (new(-4, 0, 14), 5));

        // The causeway: a pole, a pane and a gust.
        land.Hop(Log(4.5f, width: 0.9f).Rising(0.6f), gap: 1.8f, rise: 0.4f, turn: -15);
        land.Hop(Props.Glass(), gap: 2.4f, rise: 0.5f, turn: -10);
        land.Hop(Bastion(2.1f, 2.4f), gap: 2.4f, rise: 0.5f, turn: -10).Set(Lantern, -1.6f, 0.4f);
        land.Circle(Foot, 10.5f, clockwise: true);
        Corbel(land.Hop(Balcony, gap: 2.6f, rise: 0.5f));
        land.Crosswind(-2.4f);

        // The first round: ledges, and a spring after glass.
        Corbel(land.Grab(IceLedge(2.6f, 2.6f), gap: 1.5f, rise: 2.6f));
        Corbel(land.Grab(IceLedge(2.6f, 2.6f), gap: 1.5f, rise: 2.7f));
        Corbel(land.Hop(Boardwalk(1, 4), gap: 2.4f, rise: 0.2f));
        // Panes are not passed to Corbel, here or further on, so they hang in the air without a
        // strut.
        land.Hop(Props.Glass(), gap: 2.6f, rise: 0.3f);
        Corbel(land.Hop(Props.Spring(16, radius: 1.35f), gap: 2.2f));
        Corbel(land.Bounce(Balcony, gap: 2.6f, rise: 3.6f));
        land.Trail();
        Corbel(land.Hop(Bastion(2.2f, 1.6f), gap: 2.8f, rise: 0.3f)).Set(Flag, 1.6f, -0.6f);
        land.Aside(() =>
        {
            land.Cross(RopeBridge(4), Island(3, seed: 51), turn: -75).Set(Crystals(Aurora), 1.7f, 1.4f).Set(Lantern, -1.9f, 1.2f);
            land.VehiclePoint(Vehicles.Jetpack, 0, 0.5f);
        });

        // The second swings out from under the terrace, and asks for all of it without a rest.
        land.Hop(Props.Glass(2.2f, 2.2f), gap: 2.5f, rise: 0.7f);
        land.Hop(Props.Glass(2.2f, 2.2f), gap: 2.5f, rise: 0.7f);
        Corbel(land.Grab(Balcony, gap: 1.6f, rise: 2.4f));
        // At 10.5 a balcony 3 wide reaches in to 9, under the terrace's rim at 9.5. At 13 it
        // reaches in only to 11.5, which leaves open air above the rest of the climb.
        land.Circle(Foot, 13, clockwise: true);
        Corbel(land.Hop(Boardwalk(0.9f, 4.5f).Rising(1.2f), gap: 2.4f, rise: 0.5f));
        Corbel(land.Hop(Balcony, gap: 2.6f, rise: 0.6f));
        land.Crosswind(2.8f);
        Corbel(land.Hop(Props.Spring(14, radius: 1.35f), gap: 2.4f));
        land.Bounce(Props.Glass(3, 3), gap: 2.6f, rise: 2.5f);
        land.Trail();
        Corbel(land.Grab(IceLedge(2.6f, 2.6f), gap: 1.5f, rise: 2.4f));
        Corbel(land.Grab(IceLedge(2.6f, 2.6f), gap: 1.6f, rise: 2.8f));
        land.Hop(Props.Glass(2.2f, 2.2f), gap: 2.8f, rise: 0.4f);
        Corbel(land.Hop(Props.Spring(16, radius: 1.35f), gap: 2.4f));
        // The stop is kept because its height settles that of the terrace, and through it that of
        // the tower.
        var landing = Corbel(land.Bounce(Bastion(2.4f, 1.6f), gap: 2.6f, rise: 3.6f));
        land.Trail();

        // The terrace is centred on the tower rather than placed by a gap from the last stop, and
        // lies 2.4 above it.
        var top = Foot with { Y = landing.Position.Y + 2.4f };
        land.Reach(MoveKind.Grab, Terrace, top).Set(GreatLantern);
        land.Trail(2);
        // This point, the goal and the portal lie 5 to 6.6 from the middle, clear of the lantern's
        // solid at 2.1 and inside the posts at 8.8.
        land.EndPoint(-5.6f, -3.4f, yaw: 70);
        land.Goal(0, -5);
        land.PortalOnward(5.8f, 1.6f, yaw: 35);

        // The shaft stops at the terrace's underside, 1.2 below its top. With the last landing at
        // 40, top is 42.4 and the height 42.4 - 1.2 + 0.15 = 41.35, which from Foot at -0.15 ends
        // at 41.2.
        land.Set(Shaft(top.Y - 1.2f - Foot.Y), Foot);
        land.Set(Wood(6, 9.5f, 11.3f, height: 2.6f), Foot);
        land.Set(NightSky, Foot);
        land.Weather(Foot, seed: 8);

        Stop Corbel(Stop stop)
        {
            // The strut meets the stop at its underside, or 0.4 down for a thinner one, so that
            // the beam doesn't come through the surface underfoot.
            var under = stop.Position + (Vector3.Down * Math.Max(0.4f, stop.Foothold.Thickness));
            // This is the point on the tower nearest the stop, at the same height. It lies 4.6
            // from the axis, inside even the flats of the twelve-sided shaft at about 4.83, so no
            // gap shows.
            var wall = (Foot + ((under - Foot).Level.Direction * (ShaftRadius - 0.4f))) with { Y = under.Y };
            // The brace starts 3.2 lower on the wall, but never below 0, and meets the beam four
            // fifths of the way out. For a stop 10.5 out, that is 4.6 + 0.8 × 5.9 = 9.3.
            land.Dress(kit => kit
                .Beam(wall, under, 0.3f, Bark.Topped(Snow))
                .Beam(wall with { Y = Math.Max(0, wall.Y - 3.2f) }, Vector3.Lerp(wall, under, 0.8f), 0.24f, Bark));
            return stop;
        }
    }

    /// <summary>
    /// A folded band of rays all the way round the sky, bright along its hem, rising and falling and waxing and waning as it goes,
    /// so that no end of it is ever in view.
    /// </summary>
    private static void Curtain(MeshKit kit)
    {
        const int Rays = 180;
        var phase = kit.Between(0, 6);
        static float Turn(int ray) => ray * MathF.Tau / Rays;
        Vector3 Hem(int ray)
        {
            var turn = Turn(ray);
            // The radius swings between 65 and 79. Every sine here and in the height takes a whole
            // number of waves per turn, so ray 180 falls on ray 0 and the band closes without a
            // seam; a fraction such as 2.5 would tear it.
            var radius = 72 + (7 * MathF.Sin((13 * turn) + phase));
            var height = 24 + (7 * MathF.Sin(2 * turn)) + (3 * MathF.Sin((8 * turn) + phase));
            return new(radius * MathF.Sin(turn), height, radius * MathF.Cos(turn));
        }

        for (var ray = 0; ray < Rays; ray++)
        {
            var (left, right) = (Hem(ray), Hem(ray + 1));
            // Neighbouring quads share their hem points but draw their own height, which gives the
            // top its ragged rays.
            var (up, down) = (Vector3.Up * kit.Between(10, 14), Vector3.Down * 1.2f);
            // The slow wave runs from 0.3 to 0.6, and the random factor on the next line takes a
            // single ray down to 0.255 at the least.
            var glow = 0.3f + (0.3f * (0.5f + (0.5f * MathF.Sin((3 * Turn(ray)) + phase))));
            var bright = (Aurora with { B = 0.3f }).WithAlpha(glow * kit.Between(0.85f, 1));
            // Both quads are bright where they meet at the hem and clear at their far edge, a long
            // fade upward and a short one of 1.2 downward.
            kit.Quad(left, right, right + up, left + up, Amethyst.WithAlpha(0).FadingTo(bright))
                .Quad(left, right, right + down, left + down, bright.FadingTo(Aurora.WithAlpha(0)));
        }
    }

    /// <summary>
    /// Four storeys are spread from 5 up to 7.5 below the top, so the height must be well over
    /// 12.5. Six windows stand 60° apart, and turning each storey by 30° puts them over the gaps of
    /// the storey below. The three banners are turned 30° further than their own windows, which
    /// hangs them midway between two.
    /// </summary>
    private static Scenery Shaft(float height) => new Scenery("Tower", kit => kit
        .Courses(ShaftRadius, height, 12)
        .Lathe([(6.2f, 0), (5.9f, 1.4f), (ShaftRadius, 2)], SnowyStone, sides: 12)
        .At(0, 0, -5.7f).Group(() => kit.Scaled(2).Plate(Lancet, 0.5f, Red).At(0, 0, -0.1f).Scaled(1.6f).Plate(Lancet, 0.6f, Flame))
        .Row(4, Vector3.Up * 5, Vector3.Up * (height - 7.5f), storey => kit
            .At(0, 3.4f, 0).Cylinder(ShaftRadius + 0.3f, 0.6f, Red.Topped(Snow).Glowing(0.15f), sides: 12)
            .At(0, 3.4f, 0).Icicles(Outline.Circle(ShaftRadius + 0.2f), 1.1f, spacing: 1.5f)
            .Turned(yaw: 30 * storey).Around(6, ShaftRadius - 0.18f, _ => kit
                .At(0, -0.15f, 0).Scaled(1.3f, 1.2f, 1).Plate(Lancet, 0.2f, Iron)
                .Plate(Lancet, 0.3f, Lamplight.FadingTo(Ochre).Glowing())
                .At(0, 0.9f, 0).Box(1, 0.08f, 0.36f, Iron))
            .Turned(yaw: 30 * (storey + 1)).Around(3, ShaftRadius + 0.05f, _ => kit.At(0, 3.4f, 0).Sheet(
                [new(-0.6f, 0, 0), new(-0.6f, -3.2f, 0), new(0, -2.6f, 0), new(0.6f, -3.2f, 0), new(0.6f, 0, 0)],
                Aurora.FadingTo(Amethyst).Glowing(0.6f).Swaying(0.1f, SwayRoot.Top)))))
        .Solid(ShaftRadius, height);

    private static Vector2[] Lancet => [new(-0.5f, 0), new(0.5f, 0), new(0.5f, 1.4f), new(0, 2), new(-0.5f, 1.4f)];
}
