namespace Cloudstep.Game;

/// <summary>Wind: pushes the player along its own forward direction for as long as the player is in its trigger.</summary>
public sealed class EnvironmentForceZel : Component
{
    /// <summary>The speed that it adds in a second.</summary>
    public required float constForce;

    /// <summary>Keeps the player from falling or jumping meanwhile, as an updraft does.</summary>
    public bool removePlayerGravity;

    protected override void OnTriggerStayed(Collider other)
    {
        if (other.Tag == PlayerZel.Tag && other.Find<PlayerZel>() is { } player)
        {
            player.AddEnvForce(Transform.Forward * constForce * Clock.FrameTime);
            if (removePlayerGravity)
            {
                player.RemoveGravity();
            }
        }
    }
}
