namespace Cloudstep.Content;

// What lies round the start point of each land, flat or low, so that a climber runs over it and a land's first view says
// where it is. The way in comes from -Z and the way on leaves along +Z, so both are kept clear; the rest fills the sides.
public static partial class Meadow
{
    /// <summary>The village green: a ring of flagstones between two beds of daisies.</summary>
    internal static void Flagstones(MeshKit kit) => kit
        .At(0, 4 * Layer, 0).Patch(Outline.Circle(2.1f, 14), Sand)
        .Around(9, 1.55f, i => kit.At(0, 5 * Layer, 0).Patch(Outline.Rectangle(0.9f, 0.7f, 0.16f), i % 2 == 0 ? Plaster : Pale(Flint)))
        .Mirrored(() => kit.At(4.3f, 0, -0.2f).Group(() => Bed(kit, Lawn, Poppy)
            .At(1.7f, 0.05f, 1).Scaled(1, 0.6f, 1).Rock(0.45f, Masonry)));

    /// <summary>Under the fruit trees: square slabs, fallen apples and blossom blown into drifts.</summary>
    internal static void Windfall(MeshKit kit)
    {
        kit.At(0, 4 * Layer, 0).Patch(Outline.Rectangle(3.6f, 3.6f, 0.5f), Sand);
        for (var i = 0; i < 9; i++)
        {
            kit.At(((i % 3) - 1) * 1.1f, 5 * Layer, ((i / 3) - 1) * 1.1f)
                .Patch(Outline.Rectangle(0.95f, 0.95f, 0.12f), i % 2 == 0 ? Plaster : Pale(Flint));
        }

        kit.Mirrored(() => kit.At(4, 0, 0.4f).Group(() => kit
            .At(0, 2.5f * Layer, 0).Patch(Outline.Blob(1.8f, 9, 0.25f, 5), Pale(Blossom, 0.2f))
            .Scatter(14, 1.6f, _ => kit.At(0, 3.5f * Layer, 0).Turned(yaw: kit.Between(0, 180))
                .Patch(Outline.Rectangle(0.16f, 0.26f), Sunny(Blossom)))
            .Scatter(6, 1.5f, i => kit.At(0, 0.13f, 0).Ball(0.15f, Sunny(i % 3 == 0 ? Lime : Poppy), sides: 6))
            .At(1.1f, 0, -1).Cylinder(0.34f, 0.4f, Timber.Striped(Pine), sides: 8, endRadius: 0.46f)
            .At(1.1f, 0.48f, -1).Ball(0.2f, Sunny(Poppy), sides: 5)));
    }

    /// <summary>A ring of little toadstools in deep moss, which the climber steps into from the wood.</summary>
    internal static void FairyRing(MeshKit kit) => kit
        .At(0, 4 * Layer, 0).Patch(Outline.Blob(2.3f, 12, 0.12f, 8), Color.Mix(Moss, Grass, 0.5f))
        .At(0, 5 * Layer, 0).Patch(Outline.Blob(1.5f, 10, 0.12f, 3), Pale(Moss, 0.2f))
        .Turned(yaw: 20).Around(11, 2.6f, i =>
        {
            // The ring stays open ahead and behind.
            if (i is 0 or 5 or 6)
            {
                return;
            }

            var size = kit.Between(0.7f, 1.2f);
            kit.Scaled(size).Group(() => kit
                .Cylinder(0.07f, 0.24f, Plaster.Glowing(0.3f), sides: 5)
                .At(0, 0.22f, 0).Dome(0.2f, Sunny(i % 3 == 0 ? Heather : Poppy), height: 0.13f, sides: 7)
                .At(0.07f, 0.33f, 0.04f).Ball(0.035f, Plaster, sides: 4));
        })
        .Mirrored(() => kit.At(4.2f, 0, 0.3f).Scatter(8, 1.3f, _ => kit.Scaled(1, 0.7f, 1).Rock(0.28f, Foliage(Moss))));

    /// <summary>The threshing floor below the mill: a round of packed earth, spilt grain and sheaves standing to dry.</summary>
    internal static void ThreshingFloor(MeshKit kit) => kit
        .At(0, 4 * Layer, 0).Patch(Outline.Circle(2.3f, 16), Soil.Varied(0.05f))
        .At(0, 5 * Layer, 0).Patch(Outline.Circle(1.9f, 16), Pale(Soil, 0.3f))
        .At(0, 6 * Layer, 0).Patch(Outline.Star(1.7f, 1.1f, 8), Sand)
        .Scatter(24, 1.8f, _ => kit.At(0, 7 * Layer, 0).Patch(Outline.Circle(0.05f, 3), Straw))
        .Mirrored(() => kit.At(3.8f, 0, 0).Group(() => kit
            .At(0, 2.5f * Layer, 0).Patch(Outline.Blob(1.6f, 9, 0.2f, 4), Color.Mix(Lime, Straw, 0.5f))
            .Around(3, 0.8f, i => kit.Turned(yaw: i * 50).Group(() => Sheaf(kit)))));

    /// <summary>Hexagonal tiles in the colours of comb and honey, between beds of lavender.</summary>
    internal static void Honeycomb(MeshKit kit)
    {
        var cell = Outline.Circle(0.5f, 6);
        for (var q = -2; q <= 2; q++)
        {
            for (var r = Math.Max(-2, -q - 2); r <= Math.Min(2, -q + 2); r++)
            {
                var (x, z) = (0.93f * (q + (r / 2f)), 0.8f * r);
                kit.At(x, 5 * Layer, z).Turned(yaw: 30).Patch(cell, (q + r) % 3 == 0 ? Pale(Honey, 0.3f) : Sunny(Straw));
            }
        }

        kit.At(0, 4 * Layer, 0).Turned(yaw: 30).Patch(Outline.Circle(2.45f, 6), Honey)
            .Mirrored(() => kit.At(4.2f, 0, 0.2f).Group(() => kit
                .At(0, 2.5f * Layer, 0).Patch(Outline.Blob(1.6f, 9, 0.2f, 6), Color.Mix(Lawn, Moss, 0.4f))
                .Scatter(9, 1.4f, _ => kit.Scaled(1, kit.Between(1.6f, 2.4f), 1).Group(() => Tuft(kit, Grass))
                    .At(0, 0.75f, 0.1f).Crystal(0.06f, 0.3f, Heather.Glowing(0.4f).Swaying(0.06f), sides: 4))));
    }

    /// <summary>Mown grass where a kite's long tail has come down in a curl, with a reel of string on either side.</summary>
    internal static void KiteTail(MeshKit kit)
    {
        kit.At(0, 4 * Layer, 0).Patch(Outline.Blob(2.4f, 14, 0.1f, 14), Color.Mix(Lime, Lawn, 0.5f))
            .At(0, 5 * Layer, 0).Patch(Outline.Blob(1.6f, 12, 0.1f, 7), Pale(Lime, 0.2f));
        for (var i = 0; i < 15; i++)
        {
            // The tail curls round the start point and trails off to one side, clear of the way in and the way on.
            var angle = 70 + (i * 26);
            var radius = 1 + (i * 0.1f);
            var at = new Pose(default, angle).Forward * radius;
            kit.At(at.X, 6 * Layer, at.Z).Turned(yaw: angle + 90).Group(() => kit
                .Patch([new(0, 0), new(-0.2f, 0.16f), new(-0.2f, -0.16f)], Carnival[i % Carnival.Length].Glowing(0.3f))
                .Patch([new(0, 0), new(0.2f, -0.16f), new(0.2f, 0.16f)], Carnival[i % Carnival.Length].Glowing(0.3f)));
        }

        kit.Mirrored(() => kit.At(3.8f, 0, 0.6f).Turned(roll: 90).At(0, -0.3f, 0).Group(() => kit
            .Cylinder(0.3f, 0.6f, Timber.Topped(Pine), sides: 8)
            .At(0, 0.1f, 0).Cylinder(0.22f, 0.4f, Plaster.Striped(Sand), sides: 8)));
    }

    /// <summary>A round of planks, as at any landing stage, with coils of rope and a sandbag or two.</summary>
    internal static void Landing(MeshKit kit)
    {
        for (var i = -4; i <= 4; i++)
        {
            var length = 2 * MathF.Sqrt(Math.Max(0.2f, 5.3f - (i * i * 0.25f)));
            kit.At(i * 0.5f, 5 * Layer, 0).Patch(Outline.Rectangle(0.44f, length, 0.06f), i % 2 == 0 ? Pine : Pale(Timber, 0.2f));
        }

        kit.At(0, 4 * Layer, 0).Patch(Outline.Circle(2.45f, 16), Bark)
            .Mirrored(() => kit.At(3.4f, 0, 0).Group(() => kit
                .At(0, 0.08f, -0.6f).Torus(0.36f, 0.08f, Sand.Striped(Pine), sides: 10)
                .At(0, 0.16f, -0.6f).Torus(0.26f, 0.07f, Sand.Striped(Pine), sides: 10)
                .At(0.3f, 0, 0.9f).Scaled(1, 0.7f, 1.2f).Ball(0.34f, Sand.Topped(Pale(Sand)), sides: 6)
                .At(0.3f, 0.42f, 0.9f).Torus(0.12f, 0.04f, Bark, sides: 6)
                .At(1.2f, 0, 0).Cylinder(0.16f, 0.7f, Wood, sides: 6)));
    }

    /// <summary>Bare earth among great roots, strewn with acorns and last year's leaves.</summary>
    internal static void RootBed(MeshKit kit) => kit
        .At(0, 4 * Layer, 0).Patch(Outline.Blob(2.3f, 12, 0.15f, 6), Soil.Varied(0.05f))
        .Scatter(16, 2.1f, i => kit.At(0, 5 * Layer, 0).Turned(yaw: kit.Between(0, 180))
            .Patch(Outline.Blob(0.22f, 5, 0.3f, i), kit.OneOf(Honey, Straw, Lime, Timber)))
        .Scatter(9, 1.9f, _ => kit.At(0, 0.07f, 0).Group(() => kit
            .Scaled(1, 1.3f, 1).Ball(0.07f, Timber, sides: 5).At(0, 0.06f, 0).Dome(0.075f, Bark, height: 0.05f, sides: 6)))
        .Mirrored(() => kit.At(3.1f, 0, 0).Turned(yaw: 10).Group(() => kit
            .Tube(Curve.Bow(new(-0.6f, -0.1f, -1.9f), new(0.9f, -0.1f, 2), Vector3.Right * 0.5f + (Vector3.Up * 0.5f), 5), 0.32f,
                Wood, sides: 6, endRadius: 0.12f)
            .At(1.2f, 0, -0.4f).Scaled(1, 0.6f, 1).Rock(0.4f, Masonry)));

    private static MeshKit Bed(MeshKit kit, Color lawn, Color petals) => kit
        .At(0, 2.5f * Layer, 0).Patch(Outline.Blob(1.9f, 9, 0.2f, 2), Color.Mix(lawn, Grass, 0.45f))
        .Scatter(11, 1.7f, i => kit.Scaled(1.3f).Group(() => Daisy(kit, i % 3 == 0 ? Plaster : petals)))
        .Scatter(7, 2.2f, _ => Tuft(kit, Grass));

    private static void Sheaf(MeshKit kit) => kit
        .Cylinder(0.22f, 0.9f, Sunny(Straw).Swaying(0.04f, SwayRoot.Foot), sides: 7, endRadius: 0.34f)
        .At(0, 0.45f, 0).Torus(0.23f, 0.04f, Timber, sides: 7)
        .At(0, 0.9f, 0).Cone(0.36f, 0.3f, Sunny(Straw).Swaying(0.06f, SwayRoot.Foot), sides: 7);
}
