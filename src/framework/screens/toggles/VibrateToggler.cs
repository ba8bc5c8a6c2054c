/*
 * Ties the toggle to PlayerDatas.CanVibrate, read on enabling and written on a click.
 */
namespace OrinExtension.GUI;

/// <summary>Switches vibration.</summary>
public sealed class VibrateToggler : SettingToggle
{
    protected override bool StartState => PlayerDatas.CanVibrate;

    protected override void OnToggle(bool value) => PlayerDatas.CanVibrate = value;
}
