using OrinExtension.Animation;
using static Cloudstep.Content.Meadow;

namespace Cloudstep.Content;

/// <summary>Wheat fields and a great mill, whose sack hoists teach the lift.</summary>
internal static class WindmillRise
{
    private const float MillHeight = 13;

    private static readonly Vector3 Mill = new(-2, 0, 21);

    private static readonly Mesh Sails = Mesh.Of(kit => kit.Turned(pitch: -90).Group(() => kit
        .Cone(0.8f, 1, Sunny(Poppy))
        .Around(4, 0, _ => kit
            .At(0, 0, 4.2f).Box(0.3f, 0.3f, 8.4f, Timber)
            .At(1.1f, 0, 5).Cloth(1, 6, (across, along) => new((across - 0.5f) * 2, 0, (along - 0.5f) * 6.4f), Plaster.Banded(Poppy).Glowing(0.45f))
            .At(2.1f, 0, 5).Box(0.14f, 0.14f, 6.6f, Pine)
            .Row(4, new(1.1f, 0, 1.8f), new(1.1f, 0, 8.2f), _ => kit.Box(2.1f, 0.12f, 0.12f, Pine)))));

    public static LandDesign Design => new("Windmill Rise", Skies.Meadow(3), Lay);

    private static void Lay(LandKit land)
    {
        var fields = land.ArriveOnPasture(radius: 20, right: 0, forward: 14, seed: 2, Color.Mix(Lawn, Lime, 0.7f));

        // A short hoist in the yard, up to the granary roof.
        land.SetOffFrom(1.6f, 6);
        land.Hop(Sacks(), gap: 0.9f, rise: 0.9f, turn: 30);
        Hoist(land, gap: 1.3f, turn: 0, up: 4.6f);
        land.Hop(Ridge(5), gap: 1.8f, turn: -15).Upon(height => House(height, 5, Poppy));
        land.Hop(Millstone(), gap: 2.1f, rise: 0.7f, turn: -25).Upon(height => Trestle(2.2f, height - 0.4f));
        land.Hop(Staging(3.4f, 3.4f), gap: 2, rise: 0.6f, turn: -35).Upon(height => Trestle(3.4f, height));

        // Behind the mill, where the second one slides along its cable.
        land.Hop(Props.Deck(), gap: 1.3f, turn: -40);
        Cableway(land, land.Lift(up: 5, forward: 8));
        land.Hop(Isle(3.2f, seed: 4), gap: 1.5f, turn: -20).Set(Stook(), 2, 1.2f).Set(Stook(), 0.8f, 2.2f, scale: 0.8f);
        land.Aside(() =>
        {
            land.Hop(Millstone(), gap: 2.2f, turn: 80);
            land.Hop(Isle(2.6f, seed: 9), gap: 2.2f, rise: 0.4f).Set(Sunflower(), 1.5f, 1.3f).Set(Sunflower(), -1.4f, 1.4f);
            land.VehiclePoint(Vehicles.Skates, 0, 0.5f);
        });
        land.Hop(Millstone(), gap: 2.2f, rise: 0.6f, turn: -55);
        land.Grab(Bales(2.4f), gap: 1.2f, rise: 2.2f, turn: -15);
        land.Hop(Isle(2.6f, seed: 7), gap: 2.3f, rise: 0.3f, turn: -15).Set(Stook(), 1.7f, 0.8f);

        // Past the turning sails, then from one lift straight onto another.
        land.Hop(Props.Deck(), gap: 1.4f, turn: -50);
        Cableway(land, land.Lift(up: 4, forward: 9));
        land.Hop(Sacks(), gap: 1.6f, turn: -10);
        land.Hop(Millstone(), gap: 2.3f, rise: 0.6f, turn: 20);
        land.Hop(Staging(3.4f, 3.4f), gap: 2.3f, rise: 0.5f, turn: 15).Set(Lamp(), -1.4f, 1.4f);
        Hoist(land, gap: 1.4f, turn: 0, up: 5);
        land.Hop(Bales(1.1f), gap: 1.6f, rise: 0.4f, turn: -25);
        land.Grab(Isle(2.4f, seed: 3), gap: 1.3f, rise: 2.2f, turn: -25).Set(Sunflower(), 1.6f, 0.5f);
        land.Leave(gap: 1.2f, rise: 2.2f, turn: -25);

        land.Set(Windmill(), Mill);
        fields.Set(Track(2, new(0, -4), new(0, 1), new(1, 4.5f), new(2.2f, 7))).Set(Track(1.6f, new(0, 2), new(-1.5f, 9), new(-2, 17)))
            .Set(Crop(5.5f, 7, Straw), -7.5f, 7, yaw: -10).Set(Crop(4.4f, 6, Straw), 11, 5.5f, yaw: 35).Set(Crop(4.4f, 7, Heather), -13, 16, yaw: 10)
            .Set(Scarecrow(), -5.6f, 6, yaw: -15).Set(Stook(), 1.2f, 13).Set(Stook(), -5, 13.5f).Set(Fence(6), -3.6f, 6, yaw: 80)
            .Set(Sunflower(), 5, 3.5f).Set(Sunflower(), 6, 2.6f, yaw: 25, scale: 0.8f).Set(Flock(2, 2), 4, 22)
            .Set(Poplar(), 16, 12).Set(Poplar(), 17, 16).Set(Poplar(), -12, 26).Set(Poplar(), -15, 23).Set(Tree(Lawn), -15, 7);
        land.Set(Drift(Speck.Leaf, 0.18f, Straw, Plaster), new(0, 14, 14));
        land.Countryside(new(0, 0, 14), seed: 4, new("Far mill", kit => kit
            .Cylinder(1.7f, 5, Plaster.Glowing(0.25f), sides: 6, endRadius: 1.1f).At(0, 5, 0).Cone(1.5f, 1.6f, Sunny(Slate), sides: 6)
            .At(0, 4.8f, -1.6f).Turned(roll: kit.Between(0, 90)).Turned(pitch: -90).Around(4, 2, _ =>
                kit.Sheet(Outline.Rectangle(0.9f, 3.2f).Ring(0, shift: new(0.4f, 0)), Plaster.Glowing(0.5f)))));
    }

    /// <summary>A lift that rises straight up between two masts.</summary>
    private static void Hoist(LandKit land, float gap, float turn, float up)
    {
        var deck = land.Hop(Props.Deck(), gap, turn: turn);
        land.Lift(up);
        land.Set(
            new("Hoist", kit => kit.Mirrored(() => kit
                .At(2, -1, 0).Block(0.34f, up + 3, 0.34f, Timber)
                .At(2.2f, up + 2, 0).Turned(roll: 90).Cylinder(0.6f, 0.4f, Sunny(Poppy), bevel: 0.08f)
                .At(2, -0.8f, 0.5f).Cylinder(0.05f, up + 2.8f, Plaster, sides: 3))
                .At(0, -1, 0).Box(4.6f, 0.4f, 1.2f, Boards)),
            deck.Position,
            deck.Pose.Yaw);
    }

    private static void Cableway(LandKit land, Stop deck)
    {
        var run = deck.Pose.ToInner(deck.Departure.Position);
        var side = new Vector3(1.75f, -0.3f, 0);
        land.Set(
            new("Cableway", kit => kit.Mirrored(() => kit
                .Tube(side, side + run, 0.07f, Plaster, sides: 4)
                .Row(2, side, side + run, _ => kit.At(0.3f, 0, 0).Turned(roll: 90).Cylinder(0.55f, 0.3f, Sunny(Poppy))))),
            deck.Position,
            deck.Pose.Yaw);
    }

    private static Foothold Millstone() => Foothold.Round("Millstone", 1.55f, 0.7f, kit => kit
        .Cylinder(1.55f, -0.7f, Masonry.Lipped(Plaster), sides: 12, bevel: 0.12f)
        .At(0, 0.01f, 0).Patch(Outline.Rectangle(0.45f, 0.45f), Bark)
        .Around(8, 0.85f, _ => kit.At(0, 0.01f, 0).Turned(yaw: 25).Patch(Outline.Rectangle(0.08f, 0.9f), Flint.Shaded(0.9f))), sides: 12);

    private static Foothold Sacks() => Foothold.Slab("Sacks", 2.8f, 2.6f, 0.9f, kit => kit
        .At(0, -0.65f, 0).Block(3, -0.25f, 2.8f, Boards)
        .Row(3, Vector3.Left * 0.94f, Vector3.Right * 0.94f, _ => kit
            .Block(0.96f, -0.68f, 2.6f, Sunny(Plaster).Grounded(0.15f), bevel: 0.2f).At(0, 0.01f, 0).Patch(Outline.Rectangle(0.2f, 2.1f), Slate)));

    private static Scenery Stook() => new("Stook", kit =>
        kit.Lathe([(0.55f, 0), (0.22f, 0.75f), (0.22f, 0.9f), (0.5f, 1.4f), (0, 1.55f)], Sunny(Straw).Varied(0.1f), sides: 7));

    private static Scenery Scarecrow() => new("Scarecrow", kit => kit
        .Cylinder(0.07f, 2, Bark, sides: 4).At(0, 1.1f, 0).Block(0.8f, 0.9f, 0.4f, Sunny(Slate), taper: 0.7f)
        .At(0, 1.85f, 0).Box(1.6f, 0.26f, 0.26f, Sunny(Slate)).At(0, 1.85f, 0).Box(2.1f, 0.14f, 0.14f, Straw)
        .At(0, 2.3f, 0).Ball(0.33f, Sunny(Honey), sides: 6).At(0, 2.5f, 0).Lathe([(0.65f, 0), (0.28f, 0.1f), (0, 0.6f)], Timber, sides: 7));

    private static Scenery Windmill() => new("Windmill", kit => kit
        .Cylinder(4.4f, 3.2f, Masonry, sides: 8, endRadius: 4)
        .At(0, 3.2f, 0).Cylinder(3.8f, MillHeight - 3.2f, Plaster.Glowing(0.3f), sides: 8, endRadius: 2.6f)
        .At(0, 3.1f, 0).Cylinder(4.7f, 0.3f, Boards, sides: 8).At(0, 8, 0).Cylinder(3.32f, 0.3f, Timber, sides: 8)
        .At(0, 4.2f, 0).Pipe(4.65f, 4.5f, 0.14f, Plaster, sides: 8)
        .Turned(yaw: 22.5f).Around(8, 4.55f, _ => kit.At(0, 3.3f, 0).Block(0.16f, 1, 0.16f, Plaster))
        .At(0, MillHeight, 0).Lathe([(3.3f, -0.3f), (3.1f, 0.9f), (2.1f, 2.3f), (0.4f, 3.2f), (0, 4.4f)], Sunny(Slate).Varied(), sides: 8)
        .Around(4, 0, side => kit
            .At(0, 0, 4).Group(() => Opening(kit, isDoor: side == 2))
            .At(0, 4.4f, 3.38f).Turned(pitch: -6.5f).Group(() => Opening(kit, false))
            .At(0, 8.4f, 2.93f).Turned(pitch: -6.5f).Group(() => Opening(kit, false)))
        .Tube(new(0, 11.5f, -2), new(0, 11.5f, -5), 0.35f, Timber))
    {
        Solids = () => [Collider.Hull([.. Outline.Circle(4.4f, 8).Ring(0), .. Outline.Circle(2.8f, 8).Ring(MillHeight + 1), new(0, MillHeight + 3.4f, 0)])],
        Life = place => place.AddModel(Sails, new(0, 11.5f, -5)).Spinning(14, AnimAxis.Z),
    };
}
