namespace Cloudstep.Game;

/// <summary>The space above a moving platform, which carries the player along while the player is in it.</summary>
public sealed class MovingZoneZel : Component
{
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
