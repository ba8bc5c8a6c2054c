namespace OrinExtension.GUI;

/// <summary>An image, and perhaps a title, that follow the state of a toggle.</summary>
public sealed class ToggleConfigs
{
    public required Image MainImage;
    public bool SetNativeSize;
    public required Sprite DisableSprite;
    public required Sprite ActiveSprite;
    public bool HasTitle;
    public Label? TitleText;
    public string DisableTitle = "";
    public string ActiveTitle = "";
}
