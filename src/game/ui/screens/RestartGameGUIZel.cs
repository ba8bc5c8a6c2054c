using OrinExtension.GUI;

namespace Cloudstep.Game;

/// <summary>Asks whether the course is really to start over.</summary>
public sealed class RestartGameGUIZel : BasePauseGUI
{
    public required Button restartGameButton;

    public void RestartGame()
    {
        Close();
        GameplayManagerZel.Ins.RestartGame();
    }

    protected override void SetUp()
    {
        base.SetUp();
        restartGameButton.Clicked += RestartGame;
    }
}
