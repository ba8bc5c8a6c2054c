/*
 * Ties a land's scene object to its catalog entry. Its trigger's event, listened to from the first
 * frame on, hands that entry to the manager.
 */
namespace Cloudstep.Game;

/// <summary>The root of a land. Entering its trigger makes it the standing land and brings its transporters back.</summary>
public sealed class LandZel : Component
{
    public bool isFirstLand;
    public required LandDataZel data;
    public required Transform playerStartPosition;
    public Transform? endPosition;
    public required PlayerEnterTriggerZel trigger;
    public List<TransporterZel> transporters = [];

    public Transform PlayerStartPosition => playerStartPosition;

    public LandDataZel Data => data;

    /// <summary>
    /// A land without a living end point falls back to its start, which is then where a portal back
    /// to this world comes out.
    /// </summary>
    public Transform EndPoint => endPosition.IsAlive ? endPosition : playerStartPosition;

    public bool IsMine(LandDataZel other) => data.HasSameID(other);

    public bool IsMine(string landID) => data.HasSameID(landID);

    protected override void OnFirstFrame() => trigger.OnPlayerEnter += OnPlayerEnter;

    private void OnPlayerEnter()
    {
        // The setter ignores a land that is already the standing one, but the transporters below
        // are reset on each entry.
        LandManagerZel.Ins.StandingLand = data;
        transporters.ForEach(transporter => transporter.ResetPosition());
    }
}
