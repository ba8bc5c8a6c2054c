/*
 * The caller describes the offer through the SetUp that takes arguments, and its callback hands
 * over the item; the other SetUp wires the buttons. A finished video and a purchase both end in
 * GetReward, which blocks further payment, runs the callback and closes.
 */
using API.Ads;
using OrinExtension.GUI;

namespace Cloudstep.Game;

/// <summary>Offers one item for a rewarded video or, where the offer allows it, for coins.</summary>
public sealed class GiftGUIZel : BasePauseGUI
{
    public required Label nameText;
    public required Label descText;
    public required Image avatarImage;
    public required Button getButton;
    public required Button closeButton;
    public required BuyButtonZel buyButton;

    private string id = "";
    private Action? OnGet;

    public void SetUp(string id, string name, string desc, int price, Sprite? avatar, bool canBuy, Action? sucessCallback)
    {
        this.id = id;
        // Coins are compared only while the offer is being filled in; having exactly the price is
        // enough.
        buyButton.SceneObject.Active = canBuy && DataManagerZel.Ins.Coin >= price;
        buyButton.SetPrice(price);
        nameText.Text = name;
        descText.Text = desc;
        avatarImage.Sprite = avatar;
        OnGet = sucessCallback;
        AcceptPayment(true);
    }

    public void OnClickGet() => AdManager.Ins.ShowRewardedVideo(id, finished =>
    {
        // A video that was not finished leaves the offer open and its buttons usable, so the
        // player can try again.
        if (finished)
        {
            GetReward();
        }
    });

    public void OnClickClose() => AdManager.Ins.ShowFull("close_get_" + id, Close);

    public void OnBuy() => GetReward();

    public void GetReward()
    {
        AcceptPayment(false);
        OnGet?.Invoke();
        // Dropped after its use, so a second answer during closing hands over nothing more.
        OnGet = null;
        Close();
    }

    protected override void SetUp()
    {
        base.SetUp();
        getButton.Clicked += OnClickGet;
        closeButton.Clicked += OnClickClose;
        buyButton.OnBuy += OnBuy;
    }

    private void AcceptPayment(bool accept) => getButton.Interactable = buyButton.Need<Button>().Interactable = accept;
}
