namespace OrinExtension.GUI;

/// <summary>A curtain that fades in over everything, lets the caller change what is behind it, and fades out, on real time.</summary>
public sealed class TransitionGUI : Singleton<TransitionGUI>
{
    /// <summary>Seconds for each of the two fades.</summary>
    public float timeOpen;

    /// <summary>Seconds for which the screen stays covered.</summary>
    public float timeWait;

    /// <summary>Seconds from the start of the fade-out until the curtain is put away.</summary>
    public float timeClose;
    public required Image curtain;

    private Tween? fade;

    public bool IsShowing { get; private set; }

    /// <summary>Starts a transition. One under way is cut short, and its remaining callbacks never run.</summary>
    /// <param name="onEndClose">Runs once the screen is covered.</param>
    /// <param name="onStartOpen">Runs as the curtain starts to fade out.</param>
    /// <param name="finish">Runs when the curtain is gone.</param>
    public void ShowTransition(Action? onEndClose = null, Action? onStartOpen = null, Action? finish = null)
    {
        StopRoutines();
        Run(IETransition(onEndClose, onStartOpen, finish));
    }

    // A transition may have begun in the frame in which the scene was built.
    protected override void OnFirstFrame() => curtain.SceneObject.Active = IsShowing;

    private IEnumerator<Wait> IETransition(Action? onEndClose, Action? onStartOpen, Action? finish)
    {
        curtain.TakesHits = true;
        IsShowing = true;
        curtain.SceneObject.Active = true;
        curtain.SetAlpha(0);
        FadeTo(1);
        yield return Wait.RealSeconds(timeOpen);

        // The fade lags the wait by up to a frame, and by more after a long one; the swap must not show through.
        fade?.Complete();
        onEndClose?.Invoke();
        yield return Wait.RealSeconds(timeWait);

        var ownFade = fade;
        onStartOpen?.Invoke();
        if (fade != ownFade)
        {
            // The callback has begun another transition, and the curtain is that one's now.
            yield break;
        }

        curtain.TakesHits = false;
        FadeTo(0);
        yield return Wait.RealSeconds(timeClose);

        curtain.SceneObject.Active = false;
        IsShowing = false;
        finish?.Invoke();
    }

    private void FadeTo(float alpha)
    {
        fade?.Kill();
        fade = Tween.Fade(curtain, alpha, timeOpen).Eased(Ease.InOutSine).InRealTime();
    }
}
