namespace Cloudstep.Game;

/// <summary>Shows how high the player is, in whole metres.</summary>
public sealed class PlayerHeightDisplayZel : Component
{
    public required Label heightText;

    public void UpdateHeight(float value) => heightText.Show((int)value, "m");

    protected override void OnFirstFrame() => PlayerZel.OnUpdateHeight += UpdateHeight;

    protected override void OnDestroyed() => PlayerZel.OnUpdateHeight -= UpdateHeight;
}
