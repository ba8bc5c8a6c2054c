/*
 * A successful payment on rewardButton asks BoosterManagerZel to use the booster, without changing
 * the button's own look. That follows from OnUpdateBoosterState, which switches the groups, locks
 * or unlocks the payment and starts the countdown.
 */
namespace Cloudstep.Game;

/// <summary>Sells a booster, and counts it down while it runs.</summary>
public sealed class BoosterButtonZel : Component
{
    public required BoosterZel booster;
    public required RewardButtonZel rewardButton;
    public required Image bgImage;
    public required Image avatarImage;
    public required CountDownGroupZel countDown;
    public required SceneObject useGroup;
    public required SceneObject unuseGroup;
    public required Sprite useBG;
    public required Sprite normalBG;

    public bool isUse { get; private set; }

    public void OnClickUse() => BoosterManagerZel.Ins.UseBooster(booster);

    public void OnUpdateState(BoosterZel booster, bool isUse)
    {
        // The event is static and carries updates for other boosters too. The parameter hides the
        // field of the same name, hence "this".
        if (!booster.HasSameID(this.booster))
        {
            return;
        }

        ToggleUse(isUse);
        if (isUse)
        {
            // The countdown only draws; the button is for sale again when an update arrives with
            // isUse false.
            countDown.CountDown(booster.TimeUse);
        }
    }

    public void ToggleUse(bool isUse)
    {
        this.isUse = isUse;
        bgImage.Sprite = isUse ? useBG : normalBG;
        useGroup.Active = isUse;
        unuseGroup.Active = !isUse;
        rewardButton.Interactable = !isUse;
    }

    protected override void OnFirstFrame()
    {
        avatarImage.Sprite = booster.Avatar;
        BoosterManagerZel.OnUpdateBoosterState += OnUpdateState;
        ToggleUse(false);
        rewardButton.OnGetSucess += OnClickUse;
        // SetPrice does not set the ID, and without one the reward button would only log an error.
        rewardButton.ID = "use_booster_" + booster.ID;
        rewardButton.SetPrice(booster.Price);
    }

    protected override void OnDestroyed() => BoosterManagerZel.OnUpdateBoosterState -= OnUpdateState;
}
