namespace Cloudstep.Content;

/// <summary>The floating island that every world is made of, in that world's colours.</summary>
public static class Islands
{
    /// <summary>A coloured cap over tapering rock. It is solid to its point.</summary>
    /// <param name="seed">Gives it a shape of its own.</param>
    public static Foothold Of(float radius, Paint cap, Paint rock, int seed = 1, float? depth = null)
    {
        const float CapThickness = 0.6f;
        var outline = new Footprint(Outline.Blob(radius, Math.Clamp(7 + (int)radius, 8, 18), roughness: 0.07f, seed)).Corners;
        var keel = depth ?? (1 + (radius * 0.85f));
        return Foothold.Shaped("Island", outline, CapThickness, kit => kit
            .Extrude(outline, -CapThickness, cap, bevel: 0.18f)
            .At(0, 0.1f - CapThickness, 0).Crag(outline.Inset(0.3f), keel, rock)) with
        {
            Keel = keel,
        };
    }
}
