using API.LogEvent;
using OrinExtension.Audio;
using OrinExtension.GUI;

namespace Cloudstep.Game;

/// <summary>Announces its land, and opens the popup that unlocks it for as long as it is locked.</summary>
public sealed class CheckPointZel : Component
{
    public required LandDataZel landData;
    public required SceneObject coin;
    public required SceneObject checkPointModel;
    public required ParticleEmitter particle;
    public required SoundClip reachAudio;
    public Collider? _collider;

    private Action opensPopup = null!;
    private Tween grow = null!;
    private Tween offer = null!;

    public void SetUnlock(bool isUnlocked)
    {
        coin.Active = !isUnlocked;
        checkPointModel.Active = isUnlocked;
    }

    protected override void OnFirstFrame() => SetUnlock(landData.IsUnlocked);

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Tag != PlayerZel.Tag)
        {
            return;
        }

        AnalyticsLogger.Ins.LogEvent("reach_land", new AnalyticsParameter("id", landData.ID));
        particle.Play();
        AudioManager.Ins.PlaySFX(reachAudio);
        if (landData.IsUnlocked)
        {
            return;
        }

        SetUnlock(true);
        checkPointModel.Transform.LocalScale = Vector3.Zero;
        _ = grow.IsIdle ? grow.Replay() : Grow();
        _ = offer.IsIdle ? offer.Replay() : Offer();
    }

    // The model's growth and the wait for the popup are made with the checkpoint, so that reaching it allocates nothing; a
    // second entry while they are under way has its own, as it always had.
    protected override void OnCreate()
    {
        opensPopup = () => GUIController.Ins.Open<NewLandGUIZel>()?.SetLand(landData);
        (grow, offer) = (Grow().HeldBack(), Offer().HeldBack());
    }

    private Tween Grow() => Tween.Scale(checkPointModel.Transform, Vector3.One, 0.5f).Eased(Ease.OutBack);

    private Tween Offer() => Delay.RealSeconds(this, 0.2f, opensPopup);
}
