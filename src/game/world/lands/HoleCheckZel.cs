using API.LogEvent;

namespace Cloudstep.Game;

/// <summary>Lies under a world and brings a fallen player back to its first land.</summary>
public sealed class HoleCheckZel : Component
{
    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Tag == PlayerZel.Tag)
        {
            AnalyticsLogger.Ins.LogEvent("fall_into_hole");
            LandManagerZel.Ins.EnterHole();
        }
    }
}
