using static Cloudstep.Content.Brushwork;

namespace Cloudstep.Content;

/// <summary>The pictures that only the map uses.</summary>
internal static class MapArt
{
    /// <summary>The sky behind the course, from morning at the bottom to night at the top: a narrow strip, stretched.</summary>
    public static Sprite Sky { get; } = new(8, 400, canvas =>
    {
        uint[] stops = [0x3B3486, 0x8C5BB8, 0xF5A38E, 0x86A5EC, 0x5BB4F7, 0xC4ECFF];
        var band = 400f / (stops.Length - 1);
        for (var i = 1; i < stops.Length; i++)
        {
            canvas.Fill(Box(-1, ((i - 1) * band) - 1, 10, band + 2, 0), Color.Hex(stops[i - 1]), Color.Hex(stops[i]));
        }
    })
    { Border = new(2, 0) };

    /// <summary>Lies over the edge of the scrolling area and rounds its corners off in the colour of the panel.</summary>
    public static Sprite Mount { get; } = new(64, 64, canvas =>
    {
        canvas.Stroke(Box(-3, -3, 70, 70, 27), Theme.Paper, 12);
        canvas.Stroke(Box(2, 2, 60, 60, 22), Theme.Ink, 4);
    })
    { Border = new(28) };

    public static Sprite Medal { get; } = MedalOf(136, Tone.Cream);

    public static Sprite BigMedal { get; } = MedalOf(168, Tone.Gold);

    private static Sprite MedalOf(float size, Tone rim) => new(size, size, canvas =>
    {
        var half = size / 2;
        canvas.Fill(Circle(half, half + 5, half), Theme.Ink.WithAlpha(0.3f));
        canvas.Fill(Circle(half, half, half), Theme.Ink);
        canvas.Fill(Circle(half, half, half - 4), rim.Light, rim.Shade);
        canvas.Fill(Circle(half, half, half - 13), Color.Hex(0x6DB9F8), Color.Hex(0xD8F2FF));
    })
    { Bleed = 6 };
}
