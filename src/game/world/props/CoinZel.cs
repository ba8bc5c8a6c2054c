using OrinExtension;
using OrinExtension.Audio;

namespace Cloudstep.Game;

/// <summary>A pickup that marks the way: it chimes and vanishes when touched, and pays nothing.</summary>
public sealed class CoinZel : RecylableObject
{
    public int rewardValue;
    public required SoundClip collectSound;

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Tag == PlayerZel.Tag)
        {
            SceneObject.Active = false;
            AudioManager.Ins.PlaySFX(collectSound);
        }
    }
}
