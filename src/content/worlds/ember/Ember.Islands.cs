namespace Cloudstep.Content;

// The ground that the works stand on, and the air round it.
public static partial class Ember
{
    private const float LampHeight = 2.9f;

    /// <summary>How far a landmark's grounds lie below the route that crosses them: a step that is run over.</summary>
    internal const float GroundLevel = -0.14f;

    /// <summary>How far most grounds are sunk below the start of their land, so that the whole landmark is in view from there.</summary>
    internal const float Sunk = 4;

    /// <summary>A round paved island, with lamps at these bearings whose light lies in pools on the stones.</summary>
    internal static Foothold Plaza(float radius, Color paving, params float[] lampBearings) =>
        Plaza(radius, radius < 5 ? 8 : radius < 9 ? 12 : 16, paving, null, lampBearings);

    /// <summary>A paved island of so many sides, with an inlay of its own at its heart in place of the brass cog.</summary>
    internal static Foothold Plaza(float radius, int sides, Color paving, Action<MeshKit>? inlay, params float[] lampBearings)
    {
        var lamps = Array.ConvertAll(lampBearings, bearing => new Pose(default, bearing).Forward * (radius - 0.9f));
        var outline = Outline.Circle(radius, sides);
        return Bedrock(outline, paving, Math.Min(6.5f, 1 + (radius * 0.7f))).Dressed(kit =>
        {
            Pave(kit, outline.Inset(0.4f), paving, lamps, inlay);
            Array.ForEach(lamps, lamp => kit.At(lamp).Group(() => StreetLamp(kit)));
        });
    }

    /// <summary>An island of any convex shape, with embers in its rock.</summary>
    internal static Foothold Bedrock(Vector2[] outline, Color paving, float depth) =>
        Islands.Of(outline, Brick.Topped(paving.Shaded(0.74f)).Glowing(0.2f), Basalt.Varied(), depth).Dressed(kit =>
        {
            kit.Loft([outline.Inset(0.2f).Ring(0.01f), outline.Inset(-0.03f).Ring(-0.1f), outline.Inset(-0.03f).Ring(-0.2f),
                outline.Inset(0.3f).Ring(-0.2f)],
                Brass.Lipped(Lamplight).Glowing(0.8f), isLoop: true);
            foreach (var corner in outline.Ring(-depth * 0.25f, 0.78f).Where((_, i) => i % 2 == 0))
            {
                kit.At(corner).Pointing(corner.Level.Direction + (Vector3.Down * 1.2f))
                    .Crystal(depth * 0.07f, depth * kit.Between(0.25f, 0.4f), Fire, sides: 4);
            }
        });

    /// <summary>An island that the route crosses but does not use, to carry a landmark and to end a fall.</summary>
    internal static Scenery Grounds(Foothold island) => new("Grounds", island.Look) { Solids = () => [island.Solid()] };

    /// <summary>A tiled yard of the works, beside a landmark's grounds or under a route that climbs out past them, to end a fall.</summary>
    internal static Scenery Yard(float width, float length, Color paving, Color tile) => Grounds(
        Bedrock(Outline.Rectangle(width, length, 1.2f), paving, 4)
            .Dressed(kit => kit.At(0, -0.235f, 0).Group(() => Tiles(kit, width - 1.4f, length - 1.4f, tile, size: 2.4f))));

    /// <summary>Sets the first island of a land, with two lamps that frame the way on, and an inlay of the land's own to tell it by.</summary>
    internal static Stop Threshold(LandKit land, Color paving, float turn, Action<MeshKit> inlay, float radius = 6)
    {
        // Its shape stays the same in every land, since where a land begins depends on the edge that the land below leaves off at.
        var island = land.Arrive(Plaza(radius, 8, paving, inlay, -32, 32), turn);
        foreach (var bearing in (ReadOnlySpan<float>)[-32, 32])
        {
            land.Set(Halo(2.6f, Molten), new Pose(default, bearing).ToOuter(new Vector3(0, LampHeight, radius - 0.9f)));
        }

        return island;
    }

    /// <summary>Far works and rising lanterns round the middle of a land.</summary>
    /// <param name="outlier">Something large of the land's own, which fills the view where the route looks away from its landmark.</param>
    /// <param name="night">From 0 at sunset to 1 at midnight.</param>
    internal static void Environs(LandKit land, Vector3 centre, Action<MeshKit> outlier, float night, int seed)
    {
        land.Surround(Backdrops.FarIsland(5.5f, Brick.Topped(Peach), Basalt, FarWorks), 3, centre, (62, 85), (-6, 20), seed);
        land.Surround(new("Outlier", outlier) { IsBackdrop = true }, 6, centre, (41, 50), (4, 20), seed + 20);
        land.Surround(new("Sky lanterns", SkyLanterns) { IsBackdrop = true }, 3 + (int)(night * 4), centre, (36, 52), (0, 26), seed + 40);
        land.Set(Embers(new(56, 26, 56), night > 0.8f ? Starlight : Molten), centre + (Vector3.Up * 12));
    }

    /// <summary>A far crag for an outlier to stand on.</summary>
    internal static void Outcrop(MeshKit kit, float radius) => kit
        .Cylinder(radius, -0.5f, Brick.Topped(Slate), sides: 7).At(0, -0.5f, 0).Group(() => Clinker(kit, radius * 0.92f));

    internal static void StreetLamp(MeshKit kit) => kit
        .Lathe([(0.26f, 0), (0.2f, 0.4f), (0.07f, 0.6f), (0.07f, LampHeight - 0.3f)], Iron, sides: 5)
        .At(0, LampHeight - 0.32f, 0).Block(0.3f, 0.6f, 0.3f, Lit, taper: 1.7f)
        .At(0, LampHeight + 0.28f, 0).Block(0.7f, 0.36f, 0.7f, Burnished(Verdigris), taper: 0);

    /// <summary>Rings of stones round a brass cog, or round an inlay about a metre across.</summary>
    private static void Pave(MeshKit kit, Vector2[] outline, Color paving, Vector3[] lamps, Action<MeshKit>? inlay)
    {
        var radius = outline[0].Length();
        var rings = Math.Max(2, (int)(radius / (radius > 9 ? 1.65f : 0.95f)));
        kit.At(0, 0.02f, 0).Group(() =>
        {
            if (inlay is null)
            {
                kit.Patch(Outline.Gear(0.92f * radius / rings, 0.7f * radius / rings, 8), Brass.Glowing(0.5f))
                    .At(0, 0.015f, 0).Patch(Outline.Circle(0.4f * radius / rings, 8), Verdigris.Glowing(0.5f));
            }
            else
            {
                kit.Scaled(radius / rings, 1, radius / rings).Group(() => inlay(kit));
            }

            for (var ring = 1; ring < rings; ring++)
            {
                var (inner, outer) = (ring / (float)rings, (ring + 1f) / rings);
                var cuts = Math.Max(1, (int)MathF.Round(Vector2.Distance(outline[0], outline[1]) * outer * rings / radius / 1.4f));
                for (var stone = 0; stone < outline.Length * cuts; stone++)
                {
                    var (from, to) = (outline[stone / cuts], outline[((stone / cuts) + 1) % outline.Length]);
                    var (left, right) = (Vector2.Lerp(from, to, stone % cuts / (float)cuts),
                        Vector2.Lerp(from, to, ((stone % cuts) + 1f) / cuts));
                    var isInlaid = (ring == rings - 1 && stone % 2 == 0) || (ring == 1 && stone % 2 == 1) || (ring == 3 && rings > 5);
                    var tone = isInlaid ? Color.Mix(paving, ring == 3 ? Copper : Ivory, 0.55f) : paving;
                    Flagstone(kit, [left * inner, right * inner, right * outer, left * outer], tone, lamps);
                }
            }
        });
    }

    private static void Flagstone(MeshKit kit, Vector2[] corners, Color tone, Vector3[] lamps)
    {
        var middle = (corners[0] + corners[2]) / 2;
        var light = lamps.Select(lamp => 1 - (Vector2.Distance(middle, new(lamp.X, lamp.Z)) / 3.6f)).Append(0).Max();
        kit.Patch(corners.Inset(0.04f), Color.Mix(tone, Lamplight, light * 0.85f).Varied(0.06f).Glowing(0.3f + (0.7f * light)));
    }

    private static void FarWorks(MeshKit kit)
    {
        var height = kit.Between(1.6f, 3);
        kit.Block(2, height, 2.2f, Brick).At(0, height, 0).Gable(2.4f, 1, 2.6f, Verdigris)
            .At(1.2f, 0, 0.5f).Cylinder(0.5f, height + kit.Between(2, 3.5f), Brick.Topped(Molten), sides: 4, endRadius: 0.35f)
            .At(0, height * 0.55f, 0).Box(2.1f, 0.8f, 1, Lit).At(0, height * 0.55f, 0).Box(0.9f, 0.8f, 2.3f, Lit);
    }

    private static void SkyLanterns(MeshKit kit) => kit.Scatter(4, 6, _ => kit.At(0, kit.Between(-4, 4), 0)
        .Lathe([(0.28f, 0), (0.5f, 0.8f), (0, 1.15f)], Molten.FadingTo(Lamplight).Glowing().Swaying(0.5f, SwayRoot.None), sides: 4));
}
