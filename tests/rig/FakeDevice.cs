namespace Cloudstep.TestRig;

/// <summary>A machine that remembers what it was asked to do.</summary>
public sealed class FakeDevice : IDevice
{
    public int RefreshRate { get; set; } = 60;
    public bool IsKeptAwake { get; private set; }
    public List<Uri> Opened { get; } = [];

    public void KeepAwake(bool awake) => IsKeptAwake = awake;

    public void Open(Uri address) => Opened.Add(address);
}
