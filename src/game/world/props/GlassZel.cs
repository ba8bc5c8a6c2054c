using OrinExtension;
using OrinExtension.Audio;

namespace Cloudstep.Game;

/// <summary>A pane that fades and breaks once its trigger is touched, and is back a while later.</summary>
public sealed class GlassZel : Component
{
    /// <summary>The pane. Its object, with the solid collider on it, is hidden while the glass is broken.</summary>
    public required MeshDrawer _renderer;

    public required RecylableObject brokenGlass;

    /// <summary>The real seconds for which it is gone.</summary>
    public float timeRegen = 0.3f;

    public float timeFade = 0.3f;
    public required SoundClip breakSound;

    public void Fade()
    {
        var pane = _renderer.OwnMaterial;
        Tween.Of(this, () => pane.Tint.A, alpha => RenderUltilities.SetAlpha(pane, alpha), 0, timeFade, float.Lerp)
            .Eased(Ease.Linear)
            .Then(Break);
    }

    public void Break()
    {
        _renderer.SceneObject.Active = false;
        AudioManager.Ins.PlaySFX(breakSound);
        PoolObjects.Ins.Spawn(brokenGlass, Transform.Position);
        Delay.RealSeconds(this, timeRegen, ResetRender);
    }

    public void ResetRender()
    {
        _renderer.SceneObject.Active = true;
        RenderUltilities.SetAlpha(_renderer, 1);
    }

    protected override void OnFirstFrame() => ResetRender();

    protected override void OnTriggerEntered(Collider other) => Fade();
}
