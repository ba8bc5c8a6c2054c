/*
 * Stands in for the device by writing each request to a property or list that a test can read; it
 * is also its own haptics, so pulses are kept here too, without their other arguments.
 */
namespace Cloudstep.TestRig;

/// <summary>A machine that remembers what it was asked to do.</summary>
public sealed class FakeDevice : IDevice, IHaptics
{
    public int RefreshRate { get; set; } = 60;
    public bool IsKeptAwake { get; private set; }
    public List<Uri> Opened { get; } = [];
    public List<HapticPulse> Pulses { get; } = [];
    public IHaptics? Haptics => this;

    public void KeepAwake(bool awake) => IsKeptAwake = awake;

    public void Open(Uri address) => Opened.Add(address);

    public void Play(HapticPulse pulse, bool buzzOtherwise, bool onControllers, Component host) => Pulses.Add(pulse);
}
