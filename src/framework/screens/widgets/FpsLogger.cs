/*
 * Counts frames and writes the total to the label about once per second of game time, coloured by
 * whether it reaches goodFps.
 */
using System.Globalization;

namespace OrinExtension.GUI;

/// <summary>Shows how many frames each second of game time had.</summary>
public sealed class FpsLogger : Component
{
    public bool showFps;
    public required Label fpsText;
    public Color goodFpsColor = Color.Green;
    public Color badFpsColor = Color.Red;
    public int goodFps = 55;

    private int fpsCount;
    private float nextTime;

    protected override void OnFrame()
    {
        if (!showFps)
        {
            fpsText.Text = "";
            return;
        }

        fpsCount++;
        if (Clock.GameTime > nextTime)
        {
            // The prefix takes 5 characters, which leaves 11 for the count, and an int needs no
            // more.
            Span<char> text = stackalloc char[16];
            text.TryWrite(CultureInfo.InvariantCulture, $"FPS: {fpsCount}", out var length);
            fpsText.Color = fpsCount < goodFps ? badFpsColor : goodFpsColor;
            fpsText.Write(text[..length]);
            fpsCount = 0;
            // The next second runs from this frame, not from the moment that was due.
            nextTime = Clock.GameTime + 1;
        }
    }
}
