namespace OrinExtension.GUI;

/// <summary>Binds the toggle on its object to a stored switch, which it reads again each time it is shown.</summary>
public abstract class SettingToggle : Component
{
    private ToggleButton toggle = null!;

    protected abstract bool StartState { get; }

    protected abstract void OnToggle(bool value);

    protected override void OnCreate()
    {
        toggle = Need<ToggleButton>();
        toggle.OnToggle += OnToggle;
    }

    protected override void OnEnabled() => toggle.SetUp(StartState);
}
