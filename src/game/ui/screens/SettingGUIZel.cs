using OrinExtension;
using OrinExtension.GUI;

namespace Cloudstep.Game;

/// <summary>The settings popup. It holds one pause while it is open, however often it is opened or closed.</summary>
public sealed class SettingGUIZel : BasePopupGUI
{
    public required Button restartGameButton;

    private bool holdsPause;

    public override void Open()
    {
        base.Open();
        if (!holdsPause)
        {
            holdsPause = true;
            OrinEManager.Ins.Pause();
        }
    }

    public override void Close()
    {
        base.Close();
        if (holdsPause)
        {
            holdsPause = false;
            OrinEManager.Ins.UnPause();
        }
    }

    public void RestartGame()
    {
        Close();
        GUIController.Ins.Open<RestartGameGUIZel>();
    }

    protected override void SetUp()
    {
        base.SetUp();
        restartGameButton.Clicked += RestartGame;
    }
}
