namespace Cloudstep.Game;

/// <summary>A platform that waits for the player to enter its trigger, travels once, and stays away until it is reset.</summary>
public class TransporterZel : Component
{
    /// <summary>Shown only while the platform waits.</summary>
    public required SceneObject guide;

    public bool isMoved { get; private set; }

    public virtual void ResetPosition() => SetMoved(false);

    public virtual void Go() => SetMoved(true);

    public virtual void Back() => SetMoved(true);

    protected override void OnFirstFrame() => ResetPosition();

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Tag == PlayerZel.Tag && !isMoved)
        {
            Go();
        }
    }

    private void SetMoved(bool value)
    {
        isMoved = value;
        guide.Active = !value;
    }
}
