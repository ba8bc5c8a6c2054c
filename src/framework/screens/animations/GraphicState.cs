namespace OrinExtension.Animation;

/// <summary>The two ends of a screen's show and hide animations.</summary>
public enum GraphicState
{
    Visible,
    Hidden,
}
