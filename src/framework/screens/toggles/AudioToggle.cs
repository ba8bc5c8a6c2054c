/*
 * Ties the toggle to the mixer group in mixerType, reading its state on enabling and storing it on
 * a click.
 */
using OrinExtension.Audio;

namespace OrinExtension.GUI;

/// <summary>Switches one group of the mixer.</summary>
public sealed class AudioToggle : SettingToggle
{
    public required AudioMixerGroupType mixerType;

    protected override bool StartState => OrinAudioSettings.IsOn(mixerType);

    protected override void OnToggle(bool value) => OrinAudioSettings.SetOn(mixerType, value);
}
