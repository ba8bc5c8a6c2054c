namespace OrinExtension.Animation;

/// <summary>Counts dots up behind a word in the label on its object, on real time.</summary>
public sealed class LoadingTextAnim : LoopingAnim
{
    public string prefix = "Loading";
    public string parttern = ".";

    /// <summary>The most dots that are shown.</summary>
    public int loop = 3;

    /// <summary>Seconds for each step.</summary>
    public float time = 0.5f;

    private Label mainText = null!;
    private Routine? IEAnimation;

    public override void Play()
    {
        Stop();
        IEAnimation = Run(IECountDots());
    }

    public override void Stop() => IEAnimation?.Stop();

    protected override void OnCreate() => mainText = Need<Label>();

    private IEnumerator<Wait> IECountDots()
    {
        for (var dots = 0; ; dots = dots < loop ? dots + 1 : 0)
        {
            mainText.Text = prefix + parttern.Loop(dots);
            yield return Wait.RealSeconds(time);
        }
    }
}
