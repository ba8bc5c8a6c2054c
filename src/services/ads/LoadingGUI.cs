using OrinExtension.GUI;

namespace API.Ads;

/// <summary>The screen shown at the start. Its bar fills while the first app-open ad has its chance; then it waits for the game.</summary>
public sealed class LoadingGUI : BaseGUI
{
    public required Image loadImage;

    /// <summary>Seconds that the rest of the bar takes once the app-open ad is out of the way.</summary>
    public float endLoadTime = 1;

    private Tween? loadTween;
    private Func<bool>? Wait;
    private bool needWait;
    private bool loadEnded;

    public override void Open()
    {
        base.Open();
        StartLoad();
    }

    /// <summary>Keeps the screen up, once its bar is full, until the condition holds. It may be given after opening.</summary>
    public LoadingGUI SetWait(Func<bool> condition)
    {
        needWait = true;
        Wait = condition;
        return this;
    }

    private void StartLoad()
    {
        loadImage.Fill = 0;
        var time = AdManager.Ins.RemoteSettings.MaxTimeLoadAOAInStart + 1;
        Log.Info(FormattableString.Invariant($"Load in {time}s."));
        Load(time, 1, WaitEndLoad);
        Run(IEWaitAOA());
    }

    private void Load(float time, float amount, Action finish)
    {
        loadTween?.Kill();
        loadTween = Tween.Fill(loadImage, amount, time).InRealTime().Eased(Ease.Linear).Then(finish);
    }

    private void WaitEndLoad()
    {
        loadEnded = true;
        Run(IEEndLoad());
    }

    private IEnumerator<Wait> IEWaitAOA()
    {
        while (!AdManager.Ins.IsAOAShowed)
        {
            yield return Cloudstep.Engine.Wait.NextFrame;
        }

        if (!loadEnded)
        {
            Load(endLoadTime, 1, WaitEndLoad);
        }
    }

    private IEnumerator<Wait> IEEndLoad()
    {
        while (needWait && !Wait!())
        {
            yield return Cloudstep.Engine.Wait.NextFrame;
        }

        AdManager.Ins.ShowBanner();
        Close();
    }
}
