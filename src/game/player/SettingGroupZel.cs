namespace Cloudstep.Game;

/// <summary>Ties two sliders, each from 0 to 1, to the stored field of view and turn sensitivity.</summary>
public sealed class SettingGroupZel : Component
{
    public required Slider fovSetting;
    public required Slider sensitiveSetting;

    public void OnFovChange(float value) => DataManagerZel.Ins.FOVSeting = value;

    public void OnSensitiveChange(float value) => DataManagerZel.Ins.SensitiveSeting = value;

    protected override void OnFirstFrame()
    {
        // Shown before they are listened to, or opening the settings would store them again.
        fovSetting.Value = DataManagerZel.Ins.FOVSeting;
        sensitiveSetting.Value = DataManagerZel.Ins.SensitiveSeting;
        fovSetting.Changed += OnFovChange;
        sensitiveSetting.Changed += OnSensitiveChange;
    }
}
