namespace Cloudstep.Game;

/// <summary>A trigger that tells its listeners when the player comes in.</summary>
public sealed class PlayerEnterTriggerZel : Component
{
    public event Action? OnPlayerEnter;

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Tag == PlayerZel.Tag)
        {
            OnPlayerEnter?.Invoke();
        }
    }
}
