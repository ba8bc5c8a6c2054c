/*
 * Drives its steps from its own progress, since they have left the runner. Apply turns progress
 * into time within the current step, and finishes as many steps in one call as that time covers.
 * The index and start time of the current step persist between calls, and Rewind resets both.
 */
namespace Cloudstep.Engine;

/// <summary>Takes other tweens off the runner and plays one pass of each in turn.</summary>
internal sealed class SequenceTween : Tween
{
    private readonly Tween[] steps;
    private int current;
    private float currentStart;

    public SequenceTween(Tween[] steps)
        : base(steps[0].Target, steps.Sum(step => step.Duration))
    {
        this.steps = steps;
        Array.ForEach(steps, Runtime.Current.Tweens.Remove);
    }

    internal override void Restart()
    {
        base.Restart();
        foreach (var step in steps)
        {
            step.Restart();
        }
    }

    private protected override void Rewind() => (current, currentStart) = (0, 0);

    private protected override void Apply(float progress)
    {
        while (current < steps.Length && IsPlaying)
        {
            var step = steps[current];
            var time = (progress * Duration) - currentStart;
            // With steps of 1 s and 2 s, progress 0.5 is 1.5 s: the first step is finished, and
            // the second is shown at 0.5 / 2 = 0.25. At progress 1 rounding cannot leave a step
            // unfinished.
            if (progress < 1 && time < step.Duration)
            {
                step.Show(Math.Max(0, time) / step.Duration);
                return;
            }

            step.Show(1);
            current++;
            currentStart += step.Duration;
            step.RaiseCompleted();
        }
    }
}
