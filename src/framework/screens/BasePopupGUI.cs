namespace OrinExtension.GUI;

/// <summary>A screen that stands over others and has buttons that close it.</summary>
public abstract class BasePopupGUI : BaseGUI
{
    public List<Button> closeButtons = [];

    /// <summary>The openings of all popups, less their completed closings.</summary>
    public static int OpeningCount { get; private set; }

    public static bool HasOpeningPopup => OpeningCount > 0;

    public override void Open()
    {
        base.Open();
        OpeningCount++;
    }

    protected override void SetUp()
    {
        base.SetUp();
        closeButtons.ForEach(button => button.Clicked += Close);
    }

    protected override void OnClosed()
    {
        base.OnClosed();
        OpeningCount--;
    }
}
