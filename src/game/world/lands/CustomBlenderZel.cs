using OrinExtension;

namespace Cloudstep.Game;

/// <summary>The sky, which cross-fades from one land's picture to the next.</summary>
public sealed class CustomBlenderZel : Singleton<CustomBlenderZel>
{
    public required float timeBlend;
    public required Material blendMaterial;
    public required Picture defaultTexture;

    private Picture? currentTexture;
    private Tween? blendTween;
    private Tween? crossFade;
    private Action<float> showBlend = null!;

    public void Init() => Atmosphere.Sky = blendMaterial;

    public void ChangeSkybox(Picture? tex)
    {
        blendMaterial.Set(Material.FirstPicture, currentTexture);
        blendMaterial.Set(Material.SecondPicture, tex);
        Blend(0, 1);
        currentTexture = tex;
    }

    public void Blend(float startValue, float endValue)
    {
        blendTween?.Kill();
        blendTween = (startValue, endValue) == (0, 1) && crossFade is { IsIdle: true }
            ? crossFade.Replay(timeBlend)
            : Tween.Value(this, startValue, endValue, timeBlend, showBlend);
    }

    // Each change of sky blends from 0 to 1. That blend is made with the sky and replayed while it is not under way, so that
    // entering a land allocates nothing.
    protected override void SetUp()
    {
        base.SetUp();
        showBlend = value => blendMaterial.Set(Material.SkyBlend, value);
        crossFade = Tween.Value(this, 0, 1, timeBlend, showBlend).HeldBack();
    }

    protected override void OnFirstFrame()
    {
        currentTexture = defaultTexture;
        Init();
    }
}
