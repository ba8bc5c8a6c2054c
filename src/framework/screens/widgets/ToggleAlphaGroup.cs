/// <summary>For clean recordings: U with 1 hides the group on its object, and U with 2 shows it.</summary>
public sealed class ToggleAlphaGroup : Component
{
    private ElementGroup canvasGroup = null!;

    protected override void OnFirstFrame() => canvasGroup = Need<ElementGroup>();

    protected override void OnFrame()
    {
        if (!Input.IsHeld(Key.U))
        {
            return;
        }

        if (Input.WentDown(Key.Digit1))
        {
            canvasGroup.Alpha = 0;
        }

        if (Input.WentDown(Key.Digit2))
        {
            canvasGroup.Alpha = 1;
        }
    }
}
