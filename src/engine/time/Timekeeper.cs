namespace Cloudstep.Engine;

/// <summary>The state behind <see cref="Clock"/>. Totals are doubles, so that waits stay exact in a long run.</summary>
internal sealed class Timekeeper
{
    /// <summary>Absorbs rounding, so that a wait of one second ends on the 60th frame of a 60th of a second.</summary>
    public const double Slack = 1e-5;

    private const float LongestFrame = 0.1f;

    public double Game { get; private set; }
    public double Real { get; private set; }
    public float Frame { get; private set; }
    public float RealFrame { get; private set; }
    public long FrameNumber { get; private set; }
    public float Scale { get; set; } = 1;

    public void Advance(float elapsed, bool appPaused)
    {
        FrameNumber++;
        Real += elapsed;
        RealFrame = Math.Min(elapsed, LongestFrame);
        Frame = appPaused ? 0 : RealFrame * Scale;
        Game += Frame;
    }
}
