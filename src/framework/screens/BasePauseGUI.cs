namespace OrinExtension.GUI;

/// <summary>A popup that stops game time from its opening until it starts to close.</summary>
public abstract class BasePauseGUI : BasePopupGUI
{
    private bool isPaused;

    public override void Open()
    {
        base.Open();
        if (!isPaused)
        {
            isPaused = true;
            OrinEManager.Ins.Pause();
        }
    }

    public override void Close()
    {
        base.Close();
        if (isPaused)
        {
            isPaused = false;
            OrinEManager.Ins.UnPause();
        }
    }
}
