namespace Cloudstep.Game;

/// <summary>The space above a moving platform, which carries the player along while the player is in it.</summary>
public sealed class MovingZoneZel : Component
{
    // The player becomes a child for the ride, so the list of children has room for one from the start.
    protected override void OnCreate() => Transform.MakeRoomForChildren(1);

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Tag == PlayerZel.Tag)
        {
            other.Transform.SetParent(Transform);
        }
    }

    protected override void OnTriggerLeft(Collider other)
    {
        if (other.Tag == PlayerZel.Tag)
        {
            other.Transform.SetParent(GameplayManagerZel.Ins.Transform);
        }
    }
}
