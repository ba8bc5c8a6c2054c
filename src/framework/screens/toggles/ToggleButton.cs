namespace OrinExtension.GUI;

/// <summary>Turns the button on its object into a switch with a look for each state.</summary>
public sealed class ToggleButton : Component
{
    /// <summary>Raised with the object's name and the new state for every click on any toggle.</summary>
    public static Action<string, bool>? OnToggleCallback;

    public required List<ToggleConfigs> configs;

    /// <summary>Raised with the new state by a click, never by <see cref="SetUp"/>.</summary>
    public Action<bool>? OnToggle;

    private Button? button;

    public bool isActive { get; private set; }

    public void SetUp(bool isActive)
    {
        this.isActive = isActive;
        ResetApearance();
    }

    public void OnClick()
    {
        isActive = !isActive;
        OnToggle?.Invoke(isActive);
        OnToggleCallback?.Invoke(SceneObject.Name, isActive);
        ResetApearance();
    }

    public void ResetApearance()
    {
        foreach (var look in configs)
        {
            look.MainImage.SetSprite(isActive ? look.ActiveSprite : look.DisableSprite, look.SetNativeSize);
            if (look.HasTitle)
            {
                look.TitleText?.Text = isActive ? look.ActiveTitle : look.DisableTitle;
            }
        }
    }

    protected override void OnFirstFrame()
    {
        button = Need<Button>();
        button.Clicked += OnClick;
    }
}
