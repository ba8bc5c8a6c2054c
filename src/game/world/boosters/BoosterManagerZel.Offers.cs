using API.Ads;
using OrinExtension;
using OrinExtension.GUI;

namespace Cloudstep.Game;

public sealed partial class BoosterManagerZel
{
    private const float LeastOfferGap = 1;

    private readonly DelayCaller fallHelpCaller = new();
    private bool isShowingAds;

    // Fall offers shown since the last one that was taken.
    private int timeShowFly;

    public DelayCaller GetCaller() => caller;

    public void OnPlayerMoving()
    {
        // The gate comes first: a chance that the other conditions refuse is lost, not put off.
        if (caller.Call() && CanShowBooster())
        {
            ShowAnyOffer();
        }
    }

    public bool CanShowBooster() =>
        Player.IsGrounded
        && DataManagerZel.Ins is { IsLoaded: true, IsReachFirstLand: true }
        && AdManager.Ins.IsInterReady
        && AdManager.Ins.CanShowFull()
        && !isShowingAds;

    public void CheckFallHelp()
    {
        if (isShowingAds || Player.Velocity.Y >= fallVelocityHelp || !fallHelpCaller.Call())
        {
            return;
        }

        timeShowFly++;
        ResetShowFlyPopupTime();
        ShowGetVehicle(flyVehicles.RandomElement()!, () =>
        {
            timeShowFly = 0;
            ResetShowFlyPopupTime();
        });
    }

    /// <summary>Puts the next fall offer off, the longer the more of them were turned down.</summary>
    public void ResetShowFlyPopupTime()
    {
        var tuning = AppRemoteDatasZel.Ins;
        var delay = tuning.TimeDelayShowFlyVehicle + (tuning.TimeDelayShowFlyVehicleIncrease * timeShowFly);

        // Tuned to no delay at all, an offer that was turned down would be back in the next frame of the same fall, without end.
        fallHelpCaller.timeDelay = timeShowFly > 0 ? Math.Max(delay, LeastOfferGap) : delay;
        fallHelpCaller.ResetNextTime();
    }

    public void ShowGetVehicle(VehicleDataZel vehicle, Action? sucess = null) =>
        ShowAds(vehicle.ID, vehicle.Name, vehicle.Description, vehicle.Price, vehicle.Avatar, () =>
        {
            Player.Graphic.SetVehicle(vehicle);
            sucess?.Invoke();
        });

    public void ShowGetBooster(BoosterZel booster) =>
        ShowAds(booster.ID, booster.Name, booster.Description, booster.Price, booster.Avatar, () => UseBooster(booster));

    public void ShowGetSkin(ShopDataZel skin) => ShowAds(skin.ID, skin.Name, skin.Description, skin.Price, skin.Avatar, skin.Own);

    /// <summary>Offers something for a rewarded video.</summary>
    public void ShowAds(string id, string name, string desc, int price, Sprite? avatar, Action? sucess)
    {
        // Only an offer that is up holds back the next; one whose popup cannot be opened would hold them back for the run.
        var gift = GUIController.Ins.Open<GiftGUIZel>();
        isShowingAds = gift is not null;
        if (gift is not null)
        {
            gift.SetUp(id, name, desc, price, avatar, canBuy: false, sucess);
            gift.CloseCallback = () => isShowingAds = false;
        }
    }

    // Apart from its caller, which runs in every frame of a walk and would allocate the closures each time.
    private void ShowAnyOffer()
    {
        List<Action> offers = [];
        if (GetUnuseBooster() is { } booster)
        {
            offers.Add(() => ShowGetBooster(booster));
        }

        if (DataManagerZel.Ins.ShopSkins.GetCanOwnSkins() is [_, ..] skins)
        {
            offers.Add(() => ShowGetSkin(skins.RandomElement()!));
        }

        offers.RandomElement()?.Invoke();
    }
}
