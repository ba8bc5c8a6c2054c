using OrinExtension.Animation;

namespace Cloudstep.Game;

/// <summary>Launches the player who lands on it. Its object carries a solid collider and the tag <see cref="Tag"/>.</summary>
public class SpringZel : Component
{
    public const string Tag = "Spring";

    /// <summary>The upward speed that it gives.</summary>
    public required float force;

    private SpringAnimation? anim;

    public virtual void PlayerEnter(PlayerZel player)
    {
        player.SupperJump(force);
        if (anim.IsAlive)
        {
            anim.Play();
        }
    }

    protected override void OnFirstFrame() => anim = Find<SpringAnimation>();
}
