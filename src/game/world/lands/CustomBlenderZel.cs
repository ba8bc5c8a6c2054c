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
        blendTween = Tween.Value(this, startValue, endValue, timeBlend, value => blendMaterial.Set(Material.SkyBlend, value));
    }

    protected override void OnFirstFrame()
    {
        currentTexture = defaultTexture;
        Init();
    }
}
