/*
 * Lays a route of hoists round a great mill and over its fields, then builds the mill to fit the
 * route. Design hands over Lay, which adds stops one after another through a LandKit, so a changed
 * gap, rise, turn or lift shifts what follows. Lay keeps two stops: the hoist, to put masts round
 * it, and the lookout, whose place and height settle where the windmill stands and how tall it is.
 * The great mill and the little ones turn the same Sails mesh at different sizes.
 */
using OrinExtension.Animation;
using static Cloudstep.Content.Meadow;

namespace Cloudstep.Content;

/// <summary>Wheat fields and a great mill, whose sack hoists teach the lift.</summary>
internal static class WindmillRise
{
    /// <summary>
    /// Modelled lying flat round an upright axle, then pitched by -90 so that the axle runs along
    /// Z, the axis that Windmill and LittleMill spin it about. An arm is 8.4 long from the hub, so
    /// it reaches 7.1 m at the great mill's 0.85 and 2.2 m at a little mill's 0.26. The cloth and
    /// its laths both run from 1.8 to 8.2; change them together.
    /// </summary>
    private static readonly Mesh Sails = Mesh.Of(kit => kit.Turned(pitch: -90).Group(() => kit
        .Cone(0.8f, 1, Sunny(Poppy))
        .Around(4, 0, _ => kit
            .At(0, 0, 4.2f).Box(0.3f, 0.3f, 8.4f, Timber)
            .At(1.1f, 0, 5).Cloth(1, 6, (across, along) =>
                new((across - 0.5f) * 2, 0, (along - 0.5f) * 6.4f), Plaster.Banded(Poppy).Glowing(0.45f))
            .At(2.1f, 0, 5).Box(0.14f, 0.14f, 6.6f, Pine)
            .Row(4, new(1.1f, 0, 1.8f), new(1.1f, 0, 8.2f), _ => kit.Box(2.1f, 0.12f, 0.12f, Pine)))));

    /// <summary>
    /// The landmark is the same text that Windmill gives its scenery, so change the two together.
    /// </summary>
    public static LandDesign Design => new("Windmill Rise", Skies.Meadow(3), Lay) { Landmark = ["Windmill"] };

    private static void Lay(LandKit land)
    {
        // The middle, 16 forward, is written out again for the countryside at the end of this
        // method; move both.
        var fields = land.ArriveOnPasture(ThreshingFloor, radius: 22, right: 0, forward: 16, seed: 2, Color.Mix(Lime, Straw, 0.3f));

        // A short hoist in the yard, up to the granary roof.
        land.SetOffFrom(1.6f, 6);
        land.Hop(Sacks(), gap: 0.9f, rise: 0.9f, turn: 30);
        // Kept so that the masts can be put at the deck's own place and yaw.
        var hoist = land.Hop(Props.Deck(), gap: 1.3f);
        // A Lift comes straight after the hop onto its deck, here and at the three later hoists.
        land.Lift(up: 4);
        // The 4 repeats the lift's rise: the posts go from 1 m below the deck's start to 4 + 1 = 5
        // m above it, where the pulleys sit.
        land.Set(Masts(4), hoist.Position, hoist.Pose.Yaw);
        land.Hop(Ridge(5), gap: 1.8f).Upon(height => House(height, 5, Poppy));
        // The trestle stops 0.4 short of the height it is given, which is within the stone's
        // thickness of 0.7, so its top is hidden in the stone.
        land.Hop(Millstone(), gap: 2.1f, rise: 0.7f, turn: -20).Upon(height => Trestle(2.2f, height - 0.4f));
        land.Hop(Staging(3.4f, 3.4f), gap: 2, rise: 0.6f, turn: -35).Upon(height => Trestle(3.4f, height));

        // Up the back of the mill to its lookout, behind the turning sails.
        land.Hop(Props.Deck(), gap: 1.3f, turn: -45);
        land.Lift(up: 5.8f);
        // Kept for the windmill, which is built under it at the end of the route. Moving any stop
        // before this one therefore moves the mill or changes its height.
        var lookout = land.Hop(Lookout(2.5f, Slate), gap: 2.1f, turn: -35);
        land.Hop(SpareSail(), gap: 2.2f, rise: 0.3f, turn: -5);
        land.Hop(Isle(3.2f, seed: 4, Lime), gap: 2.2f, rise: 0.5f, turn: -45).Set(Stook(), 1.2f, 2.2f).Set(Stook(), 2, -1.4f, scale: 0.8f);
        land.Aside(() =>
        {
            // Turned 85 where the route's own hops before and after turn -45 and -40, so the
            // detour parts from the way on.
            land.Hop(Isle(2.6f, seed: 9, Lime), gap: 2.2f, rise: 0.4f, turn: 85).Set(Sunflower(), 1.5f, 1.3f).Set(Sunflower(), -1.4f, 1.4f);
            land.VehiclePoint(Vehicles.Skates, 0, 0.5f);
        });
        land.Hop(Millstone(), gap: 2.2f, rise: 0.6f, turn: -40);
        land.Hop(LittleMill(Poppy), gap: 2.2f, rise: 0.5f, turn: -30);

        // Lifts that slant, across the fields and back, among the little mills.
        land.Hop(Props.Deck(), gap: 1.4f, turn: -40);
        // Goes more than twice as far forward as up, so this ride crosses the fields; the later
        // one, 5 up and 4 forward, is mostly a climb.
        land.Lift(up: 3.5f, forward: 8);
        land.Hop(Sacks(), gap: 1.6f, turn: -10);
        // Hops in this land rise 0.9 m at most; the two steps of 2.2 m, here and at the isle
        // before the end, are laid as grabs.
        land.Grab(Bales(2.4f), gap: 1.2f, rise: 2.2f, turn: -25);
        land.Hop(LittleMill(Heather), gap: 2.3f, rise: 0.4f, turn: -35);
        land.Hop(SpareSail(), gap: 2.2f, rise: 0.3f, turn: -25);
        land.Hop(Millstone(), gap: 2.3f, rise: 0.5f, turn: -35);
        land.Hop(Props.Deck(), gap: 1.4f, turn: -35);
        land.Lift(up: 5, forward: 4);
        land.Hop(LittleMill(Slate), gap: 1.7f, rise: 0.3f, turn: -15);
        land.Grab(Isle(2.4f, seed: 3, Lime), gap: 1.3f, rise: 2.2f, turn: -25).Set(Sunflower(), 1.6f, 0.5f);
        land.Leave(gap: 0.4f, rise: 2.6f, turn: -25);

        // The lookout's height goes in as the argument, since Windmill draws from the ground up,
        // and its level position puts the tower right below.
        land.Set(Windmill(lookout.Position.Y), lookout.Position.Level);
        fields.Set(Track(2, new(0, 1), new(1, 4.5f), new(2.2f, 7))).Set(Track(1.6f, new(0, 2), new(-1.5f, 11), new(-3, 24)))
            .Set(Crop(5.5f, 7, Straw), -7.5f, 7, yaw: -10).Set(Crop(4.4f, 6, Straw), 11, 6.5f, yaw: 35)
            .Set(Crop(4.4f, 7, Heather), -11, 17, yaw: 10)
            .Set(Scarecrow(), -5.6f, 6, yaw: -15).Set(Stook(), 1.2f, 15).Set(Stook(), -5, 14.5f).Set(Fence(6), -3.6f, 6, yaw: 80)
            .Set(Sunflower(), 5, 3.5f).Set(Sunflower(), 6, 2.6f, yaw: 25, scale: 0.8f).Set(Flock(2, 2), 2.5f, 20)
            .Set(Crop(3.3f, 5, Straw), 14, 25, yaw: -20).Set(Stook(), 6, 33).Set(Sapling(Grass), 1, 35)
            .Set(Poplar(), 17, 13).Set(Poplar(), 18, 17).Set(Poplar(), -14, 28).Set(Poplar(), -17, 24).Set(Tree(Lawn), -16, 9);
        land.Set(Drift(Speck.Leaf, 0.18f, Straw, Plaster), new(0, 14, 14));
        // The four sails look the same again after a quarter turn, so a random roll from 0 to 90
        // covers every pose they can show.
        land.Countryside(new(0, 0, 16), seed: 4, new("Far mill", kit => kit
            .Cylinder(1.7f, 5, Plaster.Glowing(0.25f), sides: 6, endRadius: 1.1f).At(0, 5, 0).Cone(1.5f, 1.6f, Sunny(Slate), sides: 6)
            .At(0, 4.8f, -1.6f).Turned(roll: kit.Between(0, 90)).Turned(pitch: -90).Around(4, 2, _ =>
                kit.Sheet(Outline.Rectangle(0.9f, 3.2f).Ring(0, shift: new(0.4f, 0)), Plaster.Glowing(0.5f)))));
    }

    /// <summary>The frame of a sack hoist that rises so far.</summary>
    private static Scenery Masts(float up) => new("Masts", kit => kit
        .Mirrored(() => kit
            .At(2, -1, 0).Block(0.3f, up + 2, 0.3f, Boards)
            .At(2.2f, up + 1, 0).Turned(roll: 90).Pipe(0.6f, 0.3f, 0.4f, Sunny(Poppy), sides: 8)
            .At(2, -0.8f, 0.55f).Cylinder(0.05f, up + 1.8f, Plaster, sides: 3))
        .At(0, -0.8f, 0).Box(4.6f, 0.3f, 1.4f, Boards));

    /// <summary>The flat top of a mill's cap.</summary>
    private static Foothold Lookout(float radius, Color roof) => Foothold.Round("Lookout", radius, 1.4f, kit => kit
        .Cylinder(radius, -0.25f, Boards, sides: 8, bevel: 0.06f)
        .At(0, 0.01f, 0).Patch(Outline.Star(radius * 0.75f, radius * 0.25f, 4), roof)
        .Lathe([(radius * 0.92f, -0.2f), (radius * 1.2f, -0.8f), (radius * 1.3f, -1.5f)], Sunny(roof).Varied(), sides: 8), sides: 8);

    /// <summary>A small mill on a rock of its own, with its sails to one side and below its top, out of the way of a jump.</summary>
    private static Foothold LittleMill(Color roof) => Lookout(1.7f, roof).Dressed(kit => kit
        .At(0, -4.2f, 0).Cylinder(2, 2.8f, Plaster.Glowing(0.3f), sides: 8, endRadius: 1.6f)
        .Around(4, 1.88f, _ => kit.At(0, -4.4f, 0).Turned(pitch: -7).Group(() => Opening(kit, isDoor: false)))
        .At(0, -4.2f, 0).Crag(Outline.Circle(2.4f, 7), 2.2f, Earth.Topped(Lime))) with
    {
        Thickness = 4.2f,
        Life = place => place.AddChild("Axle", new(-1.7f, -2.3f, -1.7f)).Tilted(yaw: 45).AddModel(Sails)
            .Sized(0.26f).Spinning(6, AnimAxis.Z),
    };

    /// <summary>
    /// The five planks are 1.08 long with middles 4.32 / 4 = 1.08 apart, so they meet edge to edge
    /// and fill the slab's 5.4. A new length needs new figures for both.
    /// </summary>
    private static Foothold SpareSail() => Foothold.Slab("Sail", 2.2f, 5.4f, 0.3f, kit => kit
        .Row(5, Vector3.Back * 2.16f, Vector3.Forward * 2.16f, i =>
            kit.Block(2.1f, -0.12f, 1.08f, (i % 2 == 0 ? Plaster : Pine).Glowing(0.3f)))
        .Mirrored(() => kit.At(1.05f, -0.1f, 0).Box(0.22f, 0.32f, 5.6f, Boards))
        .Row(2, Vector3.Back * 2.65f, Vector3.Forward * 2.65f, _ => kit.At(0, -0.1f, 0).Box(2.2f, 0.26f, 0.16f, Boards))).Rising(0.6f);

    /// <summary>
    /// Radius and thickness are given twice, once for the foothold and once for the stone drawn;
    /// keep them equal, so that feet meet what is seen. The grooves run from 0.4 to 1.3 out, inside
    /// the rim.
    /// </summary>
    private static Foothold Millstone() => Foothold.Round("Millstone", 1.55f, 0.7f, kit => kit
        .Cylinder(1.55f, -0.7f, Masonry.Lipped(Plaster), sides: 12, bevel: 0.12f)
        .At(0, 0.01f, 0).Patch(Outline.Rectangle(0.45f, 0.45f), Bark)
        .Around(8, 0.85f, _ => kit.At(0, 0.01f, 0).Turned(yaw: 25).Patch(Outline.Rectangle(0.08f, 0.9f), Flint.Shaded(0.9f))), sides: 12);

    /// <summary>
    /// The sacks are 0.96 wide and 0.94 apart, so they overlap a little and leave no slot. They
    /// reach 0.68 down into boards that span 0.65 to 0.9, which is the slab's full thickness.
    /// </summary>
    private static Foothold Sacks() => Foothold.Slab("Sacks", 2.8f, 2.6f, 0.9f, kit => kit
        .At(0, -0.65f, 0).Block(3, -0.25f, 2.8f, Boards)
        .Row(3, Vector3.Left * 0.94f, Vector3.Right * 0.94f, _ => kit
            .Block(0.96f, -0.68f, 2.6f, Sunny(Plaster).Grounded(0.15f), bevel: 0.2f)
            .At(0, 0.01f, 0).Patch(Outline.Rectangle(0.2f, 2.1f), Slate)));

    /// <summary>
    /// The profile draws in to 0.22 between 0.75 and 0.9, like a sheaf tied at the waist, and
    /// flares again above.
    /// </summary>
    private static Scenery Stook() => new("Stook", kit =>
        kit.Lathe([(0.55f, 0), (0.22f, 0.75f), (0.22f, 0.9f), (0.5f, 1.4f), (0, 1.55f)], Sunny(Straw).Varied(0.1f), sides: 7));

    /// <summary>
    /// The straw bar is 2.1 long inside a sleeve of 1.6, so 0.25 sticks out at either end as a
    /// hand.
    /// </summary>
    private static Scenery Scarecrow() => new("Scarecrow", kit => kit
        .Cylinder(0.07f, 2, Bark, sides: 4).At(0, 1.1f, 0).Block(0.8f, 0.9f, 0.4f, Sunny(Slate), taper: 0.7f)
        .At(0, 1.85f, 0).Box(1.6f, 0.26f, 0.26f, Sunny(Slate)).At(0, 1.85f, 0).Box(2.1f, 0.14f, 0.14f, Straw)
        .At(0, 2.3f, 0).Ball(0.33f, Sunny(Honey), sides: 6).At(0, 2.5f, 0).Lathe([(0.65f, 0), (0.28f, 0.1f), (0, 0.6f)], Timber, sides: 7));

    /// <summary>
    /// The height is that of the lookout's top, not of the tower, which ends at 2.8 + height - 4.2
    /// = height - 1.4, just where the lookout's thickness of 1.4 begins.
    /// </summary>
    private static Scenery Windmill(float height)
    {
        // At 4.8 in front, the sails turn clear of the gallery, which reaches 4.5. With their
        // reach of 7.1 m the tips come down to about height - 10.5, so a much lower lookout would
        // bring them to the ground.
        var hub = new Vector3(0, height - 3.4f, -4.8f);
        // The first of the four sides faces forward, so side 2, the one with the door, faces back,
        // the way the sails do.
        return new("Windmill", kit => kit
            .Cylinder(4.2f, 2.8f, Masonry.Glowing(0.2f), sides: 8, endRadius: 4)
            .At(0, 2.8f, 0).Cylinder(3.7f, height - 4.2f, Plaster.Glowing(0.35f), sides: 8, endRadius: 2.6f)
            .At(0, 2.7f, 0).Cylinder(4.5f, 0.3f, Boards, sides: 8).At(0, 7, 0).Cylinder(3.22f, 0.3f, Timber, sides: 8)
            .At(0, 3.8f, 0).Pipe(4.45f, 4.3f, 0.14f, Plaster, sides: 8)
            .Turned(yaw: 22.5f).Around(8, 4.35f, _ => kit.At(0, 2.9f, 0).Block(0.16f, 1, 0.16f, Plaster))
            .Around(4, 0, side => kit
                .At(0, 0, 3.86f).Group(() => Opening(kit, isDoor: side == 2))
                .At(0, 3.8f, 3.32f).Turned(pitch: -7.4f).Group(() => Opening(kit, isDoor: false))
                .At(0, 7.2f, 2.88f).Turned(pitch: -7.4f).Group(() => Opening(kit, isDoor: false)))
            .Tube(hub with { Z = -2 }, hub, 0.35f, Timber))
        {
            // The hull follows the tower's taper and stops at height - 1.4, leaving the top to the
            // lookout's own foothold. The gallery and its rail are drawn but are not in this list.
            Solids = () => [Collider.Hull([.. Outline.Circle(4.2f, 8).Ring(0), .. Outline.Circle(2.5f, 8).Ring(height - 1.4f)])],
            Life = place => place.AddModel(Sails, hub).Sized(0.85f).Spinning(14, AnimAxis.Z),
        };
    }
}
