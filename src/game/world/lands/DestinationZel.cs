/*
 * Plays a particle and a sound and hides the guide when a collider with the player's tag enters.
 */
using OrinExtension.Audio;

namespace Cloudstep.Game;

/// <summary>The goal at the top of a world, which celebrates once.</summary>
public sealed class DestinationZel : Component
{
    public required SceneObject guide;
    public required ParticleEmitter reachParticle;
    public required SoundClip reachSound;

    private Collider _collider = null!;

    protected override void OnCreate() => _collider = Need<Collider>();

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Tag == PlayerZel.Tag)
        {
            reachParticle.Play();
            guide.Active = false;
            AudioManager.Ins.PlaySFX(reachSound);
            // With the collider off, coming back to the goal cannot set the celebration off again.
            _collider.Enabled = false;
        }
    }
}
