namespace Cloudstep.Game;

/// <summary>Names of screens. The registry does not use them: it finds a screen by the name of its type.</summary>
public static class GUINamesZel
{
    public const string SelectDifficult = "SelectDifficultGUI";
    public const string Win = "WinGUI";
    public const string Play = "PlayGUI";
    public const string Pause = "PauseGUI";
    public const string Lose = "LoseGUI";
    public const string Revive = "ReviveGUI";
    public const string Loading = "LoadingGUI";
}
