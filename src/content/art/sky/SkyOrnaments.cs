/*
 * Turns a SkyStyle into fans and grids of coloured points, all at distance 1 from the viewer, so
 * the order of writing rather than depth has to settle what covers what. Write is the only entry
 * and goes through the layers once; places and sizes come from one random sequence that all the
 * layers share, while the style decides which layers appear and how strongly.
 */
namespace Cloudstep.Content;

/// <summary>Writes what stands in one sky, from the back to the front: stars, aurora, sun or moon, and high clouds.</summary>
internal sealed class SkyOrnaments(SkyStyle style, MeshWriter writer)
{
    private const int StarCount = 420;
    private const int DiscSteps = 40;
    private const float SunRadius = 3.6f;

    private static readonly Color[] StarColors = [Color.White, Color.Hex(0xFFE9B8), Color.Hex(0xBFD8FF)];
    /// <summary>
    /// One colour for each row of a curtain, from the hem up; Curtain's rises must have as many
    /// entries. The outer two are clear, so no edge shows.
    /// </summary>
    private static readonly Color[] AuroraColors =
    [
        Color.Hex(0x8DFFD0).WithAlpha(0), Color.Hex(0x7DFFC0).WithAlpha(0.7f),
        Color.Hex(0x3FD9D0).WithAlpha(0.3f), Color.Hex(0xB070FF).WithAlpha(0),
    ];

    /// <summary>
    /// The same seed gives the same sky, but each draw shifts all later ones: a draw added to Star
    /// also moves the clouds.
    /// </summary>
    private readonly Random chance = new(style.Seed);

    public void Write()
    {
        for (var i = 0; style.Stars > 0 && i < StarCount; i++)
        {
            Star(isBright: i % 14 == 0);
        }

        for (var i = 0; style.Aurora > 0 && i < 4; i++)
        {
            Curtain(bearing: (90 * i) + Between(-20, 20), height: 8 + (i % 2 * 9));
        }

        SunOrMoon();
        for (var i = 0; i < style.Clouds; i++)
        {
            // The shift of at most 0.35 of a step keeps neighbours apart: with 10 clouds a step is
            // 36 degrees, and at least 10.8 remain.
            Cloud(360 * (i + Between(-0.35f, 0.35f)) / style.Clouds, height: i % 3 == 0 ? Between(20, 42) : Between(5, 17));
        }
    }

    private float Between(float min, float max) => float.Lerp(min, max, chance.NextSingle());

    private void Star(bool isBright)
    {
        // Drawing the sine of the height, not the height itself, spreads stars evenly over the
        // dome instead of crowding them overhead.
        var (bearing, height) = (Between(0, 360), float.RadiansToDegrees(MathF.Asin(Between(0.05f, 1))));
        var color = StarColors[chance.Next(StarColors.Length)].WithAlpha(
            style.Stars * Math.Min(1, height / 18) * (isBright ? 1 : Between(0.45f, 1)));
        // Bright stars have eight rim points with every second one pulled in, which makes four
        // spikes; the others are plain diamonds.
        var (size, points) = isBright ? (Between(0.5f, 0.9f), 8) : (Between(0.11f, 0.2f), 4);
        writer.AddFan((SkyPoint.At(bearing, height), color), points + 1, i =>
            (SkyPoint.Near(bearing, height, SkyPoint.Round(i / (float)points) * size * (isBright && i % 2 == 1 ? 0.25f : 1)), color));
    }

    private void Curtain(float bearing, float height)
    {
        const int Columns = 40;
        var phase = Between(0, MathF.Tau);
        float[] rays = [.. Enumerable.Range(0, Columns).Select(_ => Between(0.75f, 1))];
        float[] rises = [-1.2f, 0, 7, 22];
        writer.AddGrid(Columns, AuroraColors.Length, (column, row) =>
        {
            var along = column / (Columns - 1f);
            // The hem waves and climbs 8 degrees along the curtain. Each column's ray scales both
            // its length and its brightness, and the last sine fades both ends to nothing.
            var hem = height + (4 * MathF.Sin(phase + (along * 9))) + (1.5f * MathF.Sin(phase + (along * 23))) + (8 * along);
            var rise = rises[row] * rays[column];
            var color = AuroraColors[row];
            return (SkyPoint.At(bearing + (125 * along) + (rise * 0.2f), hem + rise),
                color.WithAlpha(color.A * style.Aurora * rays[column] * MathF.Sin(MathF.PI * along)));
        });
    }

    private void SunOrMoon()
    {
        Vector3 Point(Vector2 offset) => SkyPoint.Near(style.SunBearing, style.SunHeight, offset * SunRadius);
        void Disc(float radius, float middleAlpha, float rimAlpha) => writer.AddFan(
            (Point(default), style.SunColor.WithAlpha(middleAlpha)),
            DiscSteps + 1,
            i => (Point(SkyPoint.Round(i / (float)DiscSteps) * radius), style.SunColor.WithAlpha(rimAlpha)));

        if (!style.HasMoon)
        {
            Disc(3.4f, 0.5f, 0);
            Disc(1.4f, 0.25f, 0.25f);
            Disc(1, 1, 1);
            return;
        }

        Disc(3, 0.22f, 0);
        Disc(1.1f, 0.1f, 0.1f);
        var tilt = Matrix3x2.CreateRotation(-0.5f);
        // Both sides run through half a turn from bottom to top. They share the height 1.1 and so
        // meet at the tips, while their widths, 1.1 and 0.35, leave 0.75 radii of crescent between
        // them.
        writer.AddGrid((DiscSteps / 2) + 1, 2, (step, side) =>
        {
            var onEdge = SkyPoint.Round((step / (float)DiscSteps) - 0.25f) * new Vector2(side == 0 ? 1.1f : 0.35f, 1.1f);
            return (Point(Vector2.Transform(onEdge, tilt)), style.SunColor);
        });
    }

    /// <summary>A heap of billows on a flat base; the lower it hangs, the smaller and hazier it is.</summary>
    private void Cloud(float bearing, float height)
    {
        const int Steps = 12;
        var size = float.Lerp(1.7f, 4.2f, Math.Min(1, height / 35)) * Between(0.8f, 1.3f);
        var haze = float.Lerp(0.42f, 0.1f, Math.Min(1, height / 25));
        (Vector3, Color) Corner(Vector2 offset)
        {
            var point = SkyPoint.Near(bearing, height, offset * size);
            var tone = Color.Mix(style.Light.CloudShade, style.Light.CloudLit, 0.35f + (0.5f * offset.Y));
            return (point, Color.Mix(tone, style.ColorAt(point), haze));
        }

        var billows = chance.Next(4, 7);
        for (var i = 0; i < billows; i++)
        {
            // Counts from the middle of the heap: four billows stand at -1.5, -0.5, 0.5 and 1.5,
            // and shrink outward. There are at least four, so the division below is never by zero.
            var place = i - ((billows - 1) / 2f);
            var radius = float.Lerp(1.3f, 0.5f, MathF.Abs(place) / ((billows - 1) / 2f)) * Between(0.8f, 1.15f);
            var foot = new Vector2(place * 0.95f, 0);
            writer.AddFan(Corner(foot), Steps + 1, step =>
                Corner(foot + (SkyPoint.Round(0.5f * step / Steps) * new Vector2(1.1f, 1) * radius)));
        }
    }
}
