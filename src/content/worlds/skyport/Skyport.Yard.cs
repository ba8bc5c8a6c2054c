/*
 * Lays the warm-up yard on a lawn left of the plaza and defines the shapes it is built from.
 * LayYard walks from the plaza onto a boardwalk, derives the lawn's pose from that bridge, then
 * places each foothold in the lawn's own frame. The route order matters, since land.Here moves
 * with each foothold reached and the plinth and mast are placed from it. Footholds are modelled
 * downwards from their top, while the plinth, mast and signpost are modelled upwards from their
 * foot.
 */
namespace Cloudstep.Content;

// The warm-up yard: a hop, a ledge and a spring, all over a railed lawn, with a floor button at the top.
public static partial class Skyport
{
    /// <summary>How far a boardwalk lies above the grass that it overlaps.</summary>
    private const float BoardRise = 0.06f;

    /// <returns>The bridge that leads to it.</returns>
    private static Stop LayYard(LandKit land)
    {
        // Kept now, because land.Here moves on as soon as the route does and the railing below
        // still needs the plaza.
        var plaza = land.Here;
        land.Stroll(-10.3f, 5);
        var bridge = land.Walk(Boardwalk(3.2f, 11), gap: -1.9f, rise: BoardRise, turn: -48);

        // The lawn is no stop of the route, which crosses it by what stands on it.
        var lawn = Islands.Of(8.6f, Turf, Rock, seed: 5);
        // The drop cancels the bridge's rise, so the lawn is level with the ground before it. The
        // boardwalk reaches 5.5 ahead of its middle and the lawn begins at 11.2 - 8.6 = 2.6, so
        // they overlap by 2.9.
        var yard = bridge.Pose.ToOuter(new Pose(new(0, -BoardRise, 11.2f)));
        land.Set(Isle(lawn, kit => kit.Scatter(18, 7.4f, i => Tuft(kit, i), innerRadius: 2)), yard.Position, yard.Yaw);
        // Each ground carries its own pose, so the railing itself is set at the default one; the
        // yard's pose here would count twice.
        land.Set(Railing(new(lawn.Top, yard), Ground.Of(bridge)), default);
        land.Set(Railing(Ground.Of(bridge), Ground.Of(plaza), new(lawn.Top, yard)), default);
        land.Set(Tree(Blossom), yard.ToOuter(new Vector3(-4.4f, 0, -5)), scale: 0.9f);
        bridge.Set(Signpost("Warm-up"), right: 2.2f, forward: -5.6f, yaw: 5);

        // Takes its figures in the lawn's frame, so the whole course turns and moves with the
        // yard. A foothold stands on the grass when its up equals its height, as with the crates
        // and the bastion.
        void Lead(MoveKind by, Foothold onto, float right, float up, float forward)
        {
            land.Reach(by, onto, yard.ToOuter(new Vector3(right, up, forward)));
            land.Trail(by == MoveKind.Bounce ? 3 : 1);
        }

        Lead(MoveKind.Hop, BigCrate(0.8f), 0.6f, 0.8f, -3);
        Lead(MoveKind.Hop, BigCrate(1.5f), 3, 1.5f, 0.4f);
        Lead(MoveKind.Grab, Bastion(4), 1.8f, 4, 4.2f);
        Lead(MoveKind.Hop, Props.Spring(16), -2.8f, 3.4f, 4.2f);
        // The spring's top is at 3.4, so the plinth fills what the spring leaves below it. It must
        // come before the next Lead, while land.Here is still the spring.
        land.Set(Plinth(3.4f - Props.SpringHeight), land.Here.Position with { Y = 0 });
        Lead(MoveKind.Bounce, CrowsNest, -4.4f, 6.6f, -0.9f);
        // From the nest's floor at 6.6 this puts the mast's foot at 0 and its tip at 6.1, just
        // where the 0.5 thick floor ends.
        land.Here.Set(Mast(6.1f), up: -6.6f);
        land.FloorButton(Boosters.DoubleJump);
        return bridge;
    }

    private static Foothold CrowsNest => Foothold.Round("Crow's nest", 2.2f, 0.5f, kit => kit
        .Cylinder(2.2f, -0.5f, Coral.Topped(Plank.Paler(0.25f)).Lipped(Cream), sides: 12, bevel: 0.12f)
        .At(0, -0.5f, 0).Cylinder(2.15f, -0.4f, Cream.Striped(Coral), sides: 12, endRadius: 1.9f)
        .Around(4, 0, _ => kit.Beam(new(0, -2.2f, 0.2f), new(0, -0.8f, 1.5f), 0.16f, Wood)), sides: 12);

    private static Foothold BigCrate(float height) =>
        Foothold.Slab("Crate", 2.2f, 2.2f, height, kit => kit.At(0, -height, 0).Group(() => Crate(kit, 2.2f, height)));

    /// <summary>
    /// For a height of 4 the body starts at -0.4 and goes down 3.6, ending at -4; the cap reaches
    /// -0.42, so no gap shows between them.
    /// </summary>
    private static Foothold Bastion(float height) => Foothold.Slab("Bastion", 3.4f, 3.4f, height, kit => kit
        .At(0, -0.4f, 0).Block(3.2f, 0.4f - height, 3.2f, Sand.Grounded(0.15f))
        .Block(3.4f, -0.42f, 3.4f, Gold.Glowing(0.3f).Topped(Cream).Lipped(Gold), bevel: 0.1f)
        .Around(4, 1.6f, _ => kit
            .At(0, -0.42f, 0).Plate([new(-0.5f, 0), new(0.5f, 0), new(0.5f, -1.5f), new(0, -1.9f), new(-0.5f, -1.5f)], 0.1f, Teal)
            .At(0, -1.2f, 0.05f).Plate(Outline.Star(0.32f, 0.15f), 0.04f, Cream)
            .Row(4, Vector3.Down, Vector3.Down * (height - 0.5f), i => kit
                .At(i % 2 == 0 ? 1.05f : -1.05f, 0, 0).Box(0.7f, 0.35f, 0.08f, Sand.Shaded(0.85f)))));

    /// <summary>
    /// The mouldings take a fixed 0.45 at the foot and 0.35 at the head, so a height of 0.8 or less
    /// would fold the profile back on itself.
    /// </summary>
    private static Scenery Plinth(float height) => new Scenery("Plinth", kit => kit
        .Lathe([(1.2f, 0), (1.15f, 0.35f), (0.9f, 0.45f), (0.85f, height - 0.35f), (1.15f, height - 0.2f), (1.15f, height)],
            Sand.Topped(Cream))).Solid(1, height);

    private static Scenery Mast(float height) =>
        new Scenery("Mast", kit => kit.Cylinder(0.34f, height, Wood, sides: 7, endRadius: 0.24f).Cylinder(0.5f, 0.5f, Navy, sides: 7))
        .Solid(0.3f, height);

    private static Scenery Signpost(string words) => new("Signpost", kit => kit
        .Block(0.14f, 1.5f, 0.14f, Wood)
        .At(0, 1.7f, 0).Plate(Outline.Rectangle(2.3f, 0.75f, 0.15f), 0.16f, Plank.Glowing(0.3f), bevel: 0.03f))
    {
        Life = place => place.AddChild("Words", new(0, 1.7f, -0.12f))
            .Add(new WorldText { Text = words, FontSize = 0.42f, Color = Theme.Ink, FacesCamera = false }),
    };

    /// <summary>
    /// The length must be at least 0.55, or there is no plank to divide it by. A length of 11 gives
    /// 20 planks, 0.55 apart and 0.5 deep, with centres from -5.225 to 5.225, so that the outer
    /// ones keep within the ends.
    /// </summary>
    private static Foothold Boardwalk(float width, float length)
    {
        var planks = (int)(length / 0.55f);
        var end = Vector3.Forward * (length - (length / planks)) / 2;
        var boardwalk = Foothold.Slab("Boardwalk", width, length, 0.3f, kit => kit
            .Row(planks, -end, end, _ => kit
                .Block(width + kit.Between(0, 0.2f), -0.14f, (length / planks) - 0.05f,
                    Wood.Topped(Plank.Shaded(kit.Between(0.92f, 1.05f)))))
            .At(0, -0.14f, 0).Block(width - 0.3f, -0.25f, length, Wood.Shaded(0.8f)));
        return boardwalk with { CanBeGrabbed = false };
    }

    /// <summary>An island that is no part of the route, and yet is solid to whoever gets there.</summary>
    private static Scenery Isle(Foothold island, Action<MeshKit> more) =>
        new("Isle", island.Look + more) { Solids = () => [island.Solid()] };
}
