namespace OrinExtension.Animation;

/// <summary>Fades a sprite in the world up and down again, on real time.</summary>
public sealed class FadingSpriteRenderer : LoopingAnim
{
    public required Billboard mainSR;

    /// <summary>Seconds for the way up.</summary>
    public float timeDo = 1;

    /// <summary>Seconds for the way down.</summary>
    public float timeDo2 = 1;
    public float fadeFull = 1;
    public float fade = 0.5f;

    /// <summary>How often it plays in all: 0 is once too, and a negative count never ends.</summary>
    public int loop;

    public override void Play()
    {
        mainSR.SetAlpha(fade);
        Tween.Sequence(FadeTo(fadeFull, timeDo), FadeTo(fade, timeDo2)).Repeated(loop).InRealTime().Tagged(Identity);
    }

    public override void Stop()
    {
        Tween.KillTagged(Identity);
        mainSR.SetAlpha(fadeFull);
    }

    private Tween FadeTo(float alpha, float seconds) => Tween.Fade(mainSR, alpha, seconds).Eased(Ease.InOutSine);
}
