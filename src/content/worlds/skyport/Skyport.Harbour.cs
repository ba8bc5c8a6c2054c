/*
 * Builds the harbour: a pier, a round dock, an airship tied up beside it and a lighthouse on an
 * isle. LayDock walks the land out from its current stop, then uses the stops it gets back to
 * place railings, cargo and mooring ropes. The propeller and the light beams are meshes of their
 * own, so that a Life callback can spin them while the rest stays still. Airship and Lighthouse
 * make a new Scenery on every read, but the meshes they add in Life are static and shared.
 */
using OrinExtension.Animation;

namespace Cloudstep.Content;

// The dock, the airship moored off it, and the lighthouse.
public static partial class Skyport
{
    /// <summary>
    /// Half-way up the lamp that Lighthouse draws from 11.7 with a height of 2: 11.7 + 2 / 2 =
    /// 12.7. Change both together, or the beams leave the glass.
    /// </summary>
    private const float LanternHeight = 12.7f;

    private static readonly Mesh AirshipBody = Mesh.Of(kit =>
    {
        (float, float)[] envelope =
            [(0, -6.6f), (1.2f, -5.7f), (2.3f, -3.8f), (2.85f, -1.4f), (2.9f, 1), (2.5f, 3.4f), (1.6f, 5.1f), (0.6f, 5.9f)];
        Vector2[] hull = [new(0, 4.6f), new(1.2f, 2.8f), new(1.55f, 0), new(1.4f, -2.6f), new(0.9f, -3.6f),
            new(-0.9f, -3.6f), new(-1.4f, -2.6f), new(-1.55f, 0), new(-1.2f, 2.8f)];
        // The lathe draws the envelope upright, and the pitch lays it along Z with the gold nose
        // at +Z and the fins at -Z. The hull is already drawn lengthwise, so it stays outside this
        // group.
        kit.At(0, 6.2f, 0).Turned(pitch: 90).Group(() => kit
                .Lathe(envelope, Cream.Striped(Coral).Glowing(0.3f), sides: 14)
                .At(0, 5.85f, 0).Dome(0.66f, Gold, sides: 7)
                .At(0, -1.6f, 0).Cylinder(2.9f, 0.3f, Gold, sides: 14)
                .At(0, 2.2f, 0).Cylinder(2.78f, 0.3f, Gold, sides: 14)
                .Around(4, 0, _ => kit.Turned(yaw: -90)
                    .Plate([new(2.2f, -3.6f), new(3.2f, -5.2f), new(3.2f, -6.7f), new(0.6f, -6)], 0.14f, Teal.Glowing(0.3f))))
            .Loft([hull.Ring(-1.6f, 0.45f), hull.Ring(-1, 0.8f), hull.Ring(-0.5f, 0.93f), hull.Ring(0, 1)],
                Wood.Banded(Plank.Shaded(0.9f)).Glowing(0.2f))
            .Extrude(hull.Inset(-0.1f), 0.35f, Teal.Topped(Plank))
            .At(0, 0.35f, -2).Block(1.9f, 1.3f, 2.2f, Cream.Glowing(0.3f)).At(0, 1.65f, -2).Gable(2.3f, 0.6f, 2.5f, Teal)
            .Tube(new(0, 0.2f, 4.2f), new(0, 1, 6), 0.12f, Wood, endRadius: 0.05f)
            .Tube(new(0, -0.4f, -3.2f), new(0, -0.4f, -4.3f), 0.14f, Navy)
            .At(0, 0.35f, 1).Group(() => Crate(kit, 0.9f, 0.9f))
            .Mirrored(() => kit
                .At(0.95f, 1.1f, -2).Box(0.1f, 0.5f, 1.3f, Lamplight)
                .Row(3, new(1.3f, 0.3f, -2.6f), new(1.2f, 0.3f, 2.6f), i => kit
                    .Tube(default, new(0.6f, 4.1f, (i - 1) * 0.6f), 0.045f, Cream, sides: 3)));
    });

    private static readonly Mesh Propeller = Mesh.Of(kit => kit.Plate(Outline.Star(1.3f, 0.25f, 3), 0.1f, Gold.Glowing(0.3f)));

    private static readonly Mesh LightBeams = Mesh.Of(kit =>
    {
        // Drawn upright first: as along goes from 0 to 1 the ring climbs 13 and its radius grows
        // from 0.5 to 1.8. The pitch below then lays two of them down, pointing opposite ways.
        var beam = Mesh.Of(upright => upright.Cloth(
            8,
            1,
            (round, along) => Quaternion.About(Vector3.Up, 360 * round) * new Vector3(0, 13 * along, 0.5f + (1.3f * along)),
            Color.Clear.FadingTo(Gold.WithAlpha(0.22f))));
        kit.Around(2, 0.6f, _ => kit.Turned(pitch: 90).Add(beam));
    });

    /// <summary>
    /// The solid covers the hull and not the envelope. Its top is at 0.8 - 0.45 = 0.35, level with
    /// the deck.
    /// </summary>
    private static Scenery Airship => new("Airship")
    {
        Life = place => place.AddModel(AirshipBody).Bobbing(0.35f, 3).AddModel(Propeller, new(0, -0.4f, -4.3f)).Spinning(2.5f, AnimAxis.Z),
        Solids = () => [Collider.Box(new(2.8f, 1.6f, 7), Vector3.Down * 0.45f)],
    };

    /// <summary>
    /// The storeys meet by plain numbers: band 5 ends the tower at radius 2.5 - 0.95 = 1.55 and
    /// height 1 + 10 = 11, where the gallery takes over with the same radius. A change to the bands
    /// must be carried up through the heights after them.
    /// </summary>
    private static Scenery Lighthouse => Isle(Islands.Of(7, Turf, Rock, seed: 3, depth: 10), kit => kit
        .Cylinder(3, 1, Sand.Topped(Cream), sides: 12, bevel: 0.12f)
        .At(0, 1, 0).Lathe([.. Enumerable.Range(0, 6).Select(band => (2.5f - (0.19f * band), 2f * band))],
            Coral.Banded(Color.White).Glowing(0.3f), sides: 12)
        .At(0, 11, 0).Lathe([(1.55f, -0.2f), (2.4f, 0.45f), (2.4f, 0.7f)], Navy.Topped(Cream), sides: 12)
        .At(0, 11.7f, 0).Around(12, 2.25f, _ => kit.Block(0.09f, 0.75f, 0.09f, Cream))
        .At(0, 12.45f, 0).Torus(2.25f, 0.07f, Cream, tubeSides: 3)
        .At(0, 11.7f, 0).Cylinder(1.15f, 2, Lamplight, sides: 8)
        .At(0, 11.7f, 0).Turned(yaw: 22.5f).Around(8, 1.16f, _ => kit.Block(0.12f, 2, 0.12f, Navy))
        .At(0, 13.7f, 0).Lathe([(1.7f, 0), (1.2f, 0.7f), (0.4f, 1.25f), (0, 1.9f)], Teal.Glowing(0.2f), sides: 12)
        .At(0, 15.6f, 0).Ball(0.25f, Gold, sides: 6)
        .Row(3, new(0, 4, -2.14f), new(0, 10, -1.6f), _ => kit.Box(0.55f, 0.85f, 0.25f, Navy))
        .At(0, 1, -2.35f).Block(1, 1.6f, 0.3f, Teal)
        .At(4.3f, 0, -1).Group(() => Hut(kit, Teal))
        .At(-4.4f, 0, -1.5f).Group(() => Tree(kit, Leaves))) with
    {
        Life = place => place.AddModel(LightBeams, Vector3.Up * LanternHeight, Material.Additive(Color.White)).Spinning(14),
    };

    /// <returns>The pier that leads to it.</returns>
    private static Stop LayDock(LandKit land)
    {
        // Kept before the walk moves on, because the pier's railing needs the plaza as a
        // neighbour.
        var plaza = land.Here;
        land.Stroll(10.3f, 5);
        var pier = land.Walk(Boardwalk(3.2f, 10), gap: -1.9f, rise: BoardRise, turn: 48);
        var dock = land.Walk(Dock(), gap: -0.8f, rise: -0.03f);
        land.VehiclePoint(Vehicles.Scooter);
        // Railing works in the land's space, so it is set at the default pose. Both overlapping
        // neighbours are passed, which leaves the pier open at its two ends.
        land.Set(Railing(Ground.Of(pier), Ground.Of(plaza), Ground.Of(dock)), default);
        land.Set(Railing(Ground.Of(dock), Ground.Of(pier)), default);
        pier.Set(Signpost("Dock"), right: -2.2f, forward: -5.1f, yaw: -5);
        dock.Set(Cargo, 1.6f, 2, yaw: 40).Set(Lamp, -2.7f, 1);

        // Given in the land's coordinates and not from the dock, so moving the dock stretches the
        // ropes unless this moves too.
        var ship = new Pose(new(29, -0.8f, 32), Yaw: -62);
        land.Set(Airship, ship.Position, ship.Yaw);
        // Each pair ties a point about 3.4 out from the dock's middle, close to its railing, to a
        // cleat in the ship's own space. The ropes use the ship's resting pose, not its bobbing.
        foreach (var (post, cleat) in new[] { (dock.At(-3.3f, 0.8f, 0.9f), 2.6f), (dock.At(0, 0.8f, 3.4f), -2.6f) })
        {
            land.Dress(kit => kit.Tube(Curve.Bow(post, ship.ToOuter(new Vector3(-1, 0, cleat)), Vector3.Down), 0.06f, Cream, sides: 4));
        }

        return pier;
    }

    private static Foothold Dock()
    {
        const float Radius = 3.8f;
        // The points at 2.6 and 1.4 lie flat on the top and split it into rings for the checks.
        // The crag starts where the deck's side ends, 0.5 further in, so the deck overhangs it.
        var dock = Foothold.Round("Dock", Radius, 0.4f, kit => kit
            .Lathe([(Radius, -0.4f), (Radius, 0), (2.6f, 0), (1.4f, 0), (0, 0)], Plank.Checkered(Plank.Shaded(0.9f)), sides: 12)
            .At(0, -0.4f, 0).Crag(Outline.Circle(Radius - 0.5f, 9), 4.5f, Rock), sides: 12);
        return dock with { CanBeGrabbed = false };
    }
}
