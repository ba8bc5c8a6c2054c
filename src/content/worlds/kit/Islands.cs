namespace Cloudstep.Content;

/// <summary>The floating island that every world is made of, in that world's colours.</summary>
public static class Islands
{
    private const float CapThickness = 0.6f;

    /// <summary>How far down the cap's edge its fringe begins.</summary>
    private const float FringeTop = 0.4f;

    /// <summary>The rock's outline from the cap to the point: each layer steps in under the one above.</summary>
    private static readonly (float Down, float Scale)[] Strata =
        [(0, 1), (0.16f, 0.96f), (0.22f, 0.84f), (0.4f, 0.74f), (0.47f, 0.58f), (0.68f, 0.42f), (0.76f, 0.25f), (1, 0.03f)];

    /// <summary>A coloured cap that overhangs layered, tapering rock. It is solid to its point.</summary>
    /// <param name="seed">Gives it a shape of its own.</param>
    public static Foothold Of(float radius, Paint cap, Paint rock, int seed = 1, float? depth = null) =>
        Of(Outline.Blob(radius, Math.Clamp(7 + (int)radius, 8, 18), roughness: 0.07f, seed), cap, rock, depth ?? (1 + (radius * 0.85f)));

    /// <summary>An island of any convex shape, from a level figure of (x, z) points.</summary>
    public static Foothold Of(Vector2[] figure, Paint cap, Paint rock, float depth)
    {
        var outline = new Footprint(figure).Corners;
        var island = Foothold.Shaped("Island", outline, CapThickness, kit =>
        {
            Cap(kit, outline, cap);
            kit.At(0, -FringeTop, 0).Group(() => Underside(kit, outline.Inset(0.25f), depth + CapThickness - FringeTop, rock));
        });
        return island with { Keel = depth };
    }

    private static void Cap(MeshKit kit, Vector2[] outline, Paint cap)
    {
        var rim = outline.Ring(-FringeTop);
        kit.Loft([outline.Inset(0.16f).Ring(0), outline.Ring(-0.14f), rim], cap.Lipped(Color.Mix(cap.Top, Color.White, 0.22f)));
        for (var side = 0; side < rim.Length; side++)
        {
            var (from, to) = (rim[side], rim[(side + 1) % rim.Length]);
            var tongues = Math.Max(1, (int)MathF.Round(Vector3.Distance(from, to) / 1.25f));
            var along = (to - from) / tongues;
            for (var i = 0; i < tongues; i++)
            {
                var (start, drop) = (from + (along * i), Vector3.Down * Math.Min(1, along.Length()) * kit.Between(0.18f, 0.62f));
                kit.Quad(start, start + along, start + (along * 0.72f) + drop, start + (along * 0.28f) + drop, cap.Side);
            }
        }
    }

    private static void Underside(MeshKit kit, Vector2[] outline, float depth, Paint rock)
    {
        var size = outline.Min(point => point.Length());
        var lean = new Vector2(kit.Between(-0.12f, 0.12f), kit.Between(-0.12f, 0.12f)) * size;
        var layered = rock.Banded(rock.Side.Shaded(0.84f));

        // A corner is off by the same share in every layer, so that the layers never fold through one another.
        var ribs = Array.ConvertAll(outline, _ => kit.Between(-0.1f, 0.06f));
        Vector3[] Layer((float Down, float Scale) layer) =>
        [
            .. outline.Ring(-depth * layer.Down, layer.Scale, lean * layer.Down).Select((point, i) =>
            {
                var bulge = layer.Down == 0 ? 1 : 1 + (ribs[i] * (0.4f + (2 * layer.Down)));
                return point * new Vector3(bulge, 1 + (ribs[(i + 3) % ribs.Length] * 0.6f), bulge);
            }),
        ];

        kit.Loft(Array.ConvertAll(Strata, Layer), layered);
        if (size < 1.8f)
        {
            return;
        }

        kit.Turned(yaw: kit.Between(0, 360)).Around(size < 4 ? 2 : 4, size * 0.52f, _ =>
        {
            var (width, length) = (size * kit.Between(0.22f, 0.3f), depth * kit.Between(0.42f, 0.58f));
            kit.At(0, -depth * 0.2f, 0).Lathe([(width, 0), (width * 0.8f, -length * 0.55f), (width * 0.12f, -length)], rock, sides: 5)
                .At(kit.Between(-0.6f, 0.6f) * width, (-depth * 0.33f) - length, width * 0.4f).Scaled(1, 1.3f, 1)
                .Rock(width * kit.Between(0.2f, 0.32f), rock.Swaying(0.08f, SwayRoot.None));
        });
    }
}
