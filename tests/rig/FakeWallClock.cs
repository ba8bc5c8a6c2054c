namespace Cloudstep.TestRig;

/// <summary>A wall clock that moves only when it is told to.</summary>
public sealed class FakeWallClock : TimeProvider
{
    /// <summary>The local date and time that it shows.</summary>
    public DateTime Now { get; set; } = new(2030, 6, 15, 12, 0, 0, DateTimeKind.Local);

    public void Advance(TimeSpan time) => Now += time;

    public override DateTimeOffset GetUtcNow() => Now.ToUniversalTime();
}
