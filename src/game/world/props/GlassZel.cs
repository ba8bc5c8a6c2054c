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

    // A fade and a wait to come back are made with the pane and replayed while no other is under way, so that a pane that
    // breaks allocates nothing; one that is touched again while it fades has a fade of its own, as it always had.
    private Material fadingPane = null!;
    private Tween fade = null!;
    private Tween regen = null!;
    private Action breaks = null!;
    private Action resets = null!;

    public void Fade()
    {
        if (fade.IsIdle)
        {
            fadingPane = _renderer.OwnMaterial;
            fade.Replay(timeFade);
        }
        else
        {
            FadeAlso(_renderer.OwnMaterial);
        }
    }

    public void Break()
    {
        _renderer.SceneObject.Active = false;
        AudioManager.Ins.PlaySFX(breakSound);
        PoolObjects.Ins.Spawn(brokenGlass, Transform.Position);
        if (regen.IsIdle)
        {
            regen.Replay(timeRegen);
        }
        else
        {
            Delay.RealSeconds(this, timeRegen, resets);
        }
    }

    public void ResetRender()
    {
        _renderer.SceneObject.Active = true;
        RenderUltilities.SetAlpha(_renderer, 1);
    }

    protected override void OnCreate()
    {
        (breaks, resets) = (Break, ResetRender);
        fade = Tween.Of(this, () => fadingPane.Tint.A, alpha => RenderUltilities.SetAlpha(fadingPane, alpha), 0, timeFade, float.Lerp)
            .Eased(Ease.Linear)
            .Then(breaks)
            .HeldBack();
        regen = Delay.RealSeconds(this, timeRegen, resets).HeldBack();
    }

    protected override void OnFirstFrame() => ResetRender();

    protected override void OnTriggerEntered(Collider other) => Fade();

    private void FadeAlso(Material pane) =>
        Tween.Of(this, () => pane.Tint.A, alpha => RenderUltilities.SetAlpha(pane, alpha), 0, timeFade, float.Lerp)
            .Eased(Ease.Linear)
            .Then(breaks);
}
