namespace Cloudstep.Engine;

/// <summary>Advances the playing tweens in the order they were made. One made by a callback first advances in the next step.</summary>
internal sealed class TweenRunner(Timekeeper time)
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween)
    {
        tweens.Add(tween);
        tween.IsListed = true;
    }

    /// <summary>For a tween made since the last step, which something else will drive.</summary>
    public void Remove(Tween tween)
    {
        tweens.RemoveAt(tweens.LastIndexOf(tween));
        tween.IsListed = false;
    }

    public void KillTagged(object tag)
    {
        foreach (var tween in tweens)
        {
            if (tag.Equals(tween.Tag))
            {
                tween.Kill();
            }
        }
    }

    /// <summary>Advances the tweens on game time and on real time.</summary>
    public void Step(bool overlayOnly)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            if (tween.Beat != Beat.PhysicsStep && (!overlayOnly || tween.Target.IsInOverlay))
            {
                tween.Advance(tween.Beat == Beat.RealTime ? time.RealFrame : time.Frame);
            }
        }

        // Those that stopped leave, and know it, so that one replayed in the same frame is not listed twice.
        tweens.RemoveAll(static tween => !(tween.IsListed = tween.IsPlaying));
    }

    /// <summary>Advances the tweens on the physics beat.</summary>
    public void StepPhysics()
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i].Beat == Beat.PhysicsStep)
            {
                tweens[i].Advance(time.Frame);
            }
        }
    }
}
