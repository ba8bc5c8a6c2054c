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

    // Lands can be entered one soon after the other, so two cross-fades take turns, each replayed once it is idle.
    private readonly Tween?[] crossFades = new Tween?[2];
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
        blendTween = (startValue, endValue) == (0, 1) && IdleCrossFade() is { } idle
            ? idle.Replay(timeBlend)
            : Tween.Value(this, startValue, endValue, timeBlend, showBlend);
    }

    // Each change of sky blends from 0 to 1. Those blends are made with the sky and replayed while they are not under way, so
    // that entering a land allocates nothing, also when it comes while the blend into the last one is still going on.
    protected override void SetUp()
    {
        base.SetUp();
        showBlend = value => blendMaterial.Set(Material.SkyBlend, value);
        for (var i = 0; i < crossFades.Length; i++)
        {
            crossFades[i] = Tween.Value(this, 0, 1, timeBlend, showBlend).HeldBack();
        }
    }

    protected override void OnFirstFrame()
    {
        currentTexture = defaultTexture;
        Init();
    }

    private Tween? IdleCrossFade()
    {
        foreach (var fade in crossFades)
        {
            if (fade is { IsIdle: true })
            {
                return fade;
            }
        }

        return null;
    }
}
