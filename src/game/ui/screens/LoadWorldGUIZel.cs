/*
 * Shows a falling copy of the skin in use and the loading percentage. Each opening swaps the model
 * and starts again from zero, while a static event of the land manager drives the text from the
 * first frame until destruction.
 */
using OrinExtension;
using OrinExtension.GUI;

namespace Cloudstep.Game;

/// <summary>Covers the change of world with the climber falling through the sky.</summary>
public sealed class LoadWorldGUIZel : BaseGUI
{
    public required Transform modelParent;
    public required Label loadingPercent;

    private CharacterModelZel? currentModel;

    public override void Open()
    {
        base.Open();
        if (currentModel.IsAlive)
        {
            currentModel.Recyle();
            // Cleared, so that an opening without a usable skin does not hold on to a recycled
            // model.
            currentModel = null;
        }

        if (DataManagerZel.Ins.ShopSkins.Using is SkinDataZel skin)
        {
            currentModel = PoolObjects.Ins.Spawn(skin.ModelPrefab, modelParent);
            currentModel.animator.ChangeSetState(AnimationState.HardFalling);
            // A pooled model may still carry the scale and angles of its last use.
            currentModel.Transform.LocalScale = Vector3.One;
            currentModel.Transform.LocalAngles = Vector3.Zero;
        }

        UpdateLoadPercent(0);
    }

    /// <summary>
    /// Takes a fraction: 0.4567 is shown as 45.67%.
    /// </summary>
    public void UpdateLoadPercent(float percent) =>
        loadingPercent.Text = FormattableString.Invariant($"Loading: {Math.Round(percent * 100, 2)}%");

    protected override void OnFirstFrame() => LandManagerZel.OnUpdateLoadingProgress += UpdateLoadPercent;

    protected override void OnDestroyed() => LandManagerZel.OnUpdateLoadingProgress -= UpdateLoadPercent;
}
