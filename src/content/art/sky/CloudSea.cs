namespace Cloudstep.Content;

/// <summary>
/// The sea of clouds under every sky: ring behind ring of billows, each bright at its crest and melting into the air at its foot.
/// All skies share it and colour it, so a cross-fade leaves the clouds where they are.
/// </summary>
internal static class CloudSea
{
    /// <summary>From straight below to the horizon: nearest first, so that what they hide is never shaded.</summary>
    private static readonly (float Foot, float Height, float Haze)[] Banks =
    [
        (-74, 13, 0.5f), (-58, 14, 0.32f), (-45, 13.5f, 0.16f), (-33.5f, 12.5f, 0.05f),
        (-24, 10.5f, 0), (-16.5f, 8.5f, 0.04f), (-10.5f, 6.5f, 0.2f), (-6, 5, 0.36f), (-3, 5, 0.55f),
    ];

    public static Mesh Mesh { get; } = Mesh.Written(writer =>
    {
        var chance = new Random(7);
        for (var i = 0; i < Banks.Length; i++)
        {
            WriteBank(writer, chance, Banks[i], distance: 1 + i);
        }
    });

    private static void WriteBank(MeshWriter writer, Random chance, (float Foot, float Height, float Haze) bank, float distance)
    {
        float Between(float min, float max) => float.Lerp(min, max, chance.NextSingle());

        var around = 360 * MathF.Cos(float.DegreesToRadians(bank.Foot + (bank.Height / 2)));
        var billows = Math.Max(5, (int)(around / (bank.Height * 0.85f)));
        var (swells, phase) = (Math.Max(2, billows / 7), Between(0, MathF.Tau));
        for (var i = 0; i < billows; i++)
        {
            var turn = (i + Between(-0.3f, 0.3f)) / billows;
            var swell = (0.7f * MathF.Sin(phase + (MathF.Tau * swells * turn)))
                + (0.3f * MathF.Sin((2 * phase) + (MathF.Tau * (swells + 2) * turn)));
            var crest = bank.Height * (0.78f + (0.3f * swell)) * Between(0.85f, 1.12f);
            WriteBillow(writer, 360 * turn, bank, crest, radius: bank.Height * Between(0.6f, 0.95f), distance + Between(0, 0.9f));
        }
    }

    private static void WriteBillow(
        MeshWriter writer, float bearing, (float Foot, float Height, float Haze) bank, float crest, float radius, float distance)
    {
        // Colour goes by height alone, so the billows of a bank run into one another without a seam.
        (Vector3, Color) Corner(Vector2 offset)
        {
            var point = SkyPoint.Near(bearing, bank.Foot, offset);
            var aboveFoot = offset.Y < 0.01f ? 0 : float.RadiansToDegrees(MathF.Asin(point.Y)) - bank.Foot;
            var risen = Math.Clamp(aboveFoot / bank.Height * 1.1f, 0, 1);
            return (point * distance, new(risen, float.Lerp(1, bank.Haze, risen), 0));
        }

        var (steps, cap) = ((int)(5 + bank.Height), Math.Min(crest, radius * 0.95f));
        Vector2 OnCap(int step) => new Vector2(0, crest - cap) + (SkyPoint.Round(0.5f * step / steps) * new Vector2(radius, cap));
        writer.AddFan(Corner(new(radius, 0)), steps + 2, step => Corner(step > steps ? new(-radius, 0) : OnCap(step)));
    }
}
