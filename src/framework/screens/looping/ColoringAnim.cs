using OrinExtension.Animation;

/// <summary>Takes the sprite or image on its object through a round of colours, on game time.</summary>
public sealed class ColoringAnim : LoopingAnim
{
    /// <summary>Seconds to each colour.</summary>
    public float timeDo;
    public Ease ease = Ease.InOutSine;
    public required List<Color> colors;

    private Billboard? spriteRenderer;
    private Image? image;

    /// <summary>The tag on its tweens.</summary>
    public string ID => field ??= $"ColoringAnim{Identity}";

    public override void Play()
    {
        Stop();
        if ((spriteRenderer ?? image) is { } tinted)
        {
            Run(IECycle(tinted));
        }
    }

    public override void Stop()
    {
        Tween.KillTagged(ID);
        StopRoutines();
    }

    protected override void OnCreate() => (spriteRenderer, image) = (Find<Billboard>(), Find<Image>());

    private IEnumerator<Wait> IECycle(Image tinted)
    {
        while (true)
        {
            for (var i = 0; i < colors.Count; i++)
            {
                yield return Wait.For(Tween.Tint(tinted, colors[i], timeDo).Eased(ease).Tagged(ID));
            }

            yield return Wait.NextFrame;
        }
    }
}
