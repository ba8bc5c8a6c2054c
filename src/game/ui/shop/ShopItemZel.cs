/*
 * Holds what one tile shows and turns its clicks into callbacks, leaving selection, ownership and
 * use to whoever set them. The owner answers by calling Select, Own and Use, which switch the
 * buttons and marks. Coin changes only recolour the price.
 */
using OrinExtension;

namespace Cloudstep.Game;

public enum BuyType
{
    Coin = 0,
    Ads = 1,
}

/// <summary>A tile of the shop: tapping it selects its item, and its buttons buy and equip it.</summary>
public sealed class ShopItemZel : RecylableObject
{
    public required Image avatarImage;
    public required Button watchButton;
    public required Button buyButton;
    public required Button equipButton;
    public required Label priceText;
    public required SceneObject selectedGroup;
    public required SceneObject usingGroup;
    public string id = "";

    /// <summary>The record's place in its catalog.</summary>
    public int index;

    public BuyType buyType = BuyType.Coin;
    public Action<ShopItemZel>? OnSelect;
    public Action<ShopItemZel>? OnUnlockSucess;
    public Action<ShopItemZel>? OnEquip;

    private bool isSelected;
    private int price;
    private bool isOwned;
    private bool isUsing;

    public void SetPrice(int price)
    {
        this.price = price;
        priceText.Show(price);
        CheckPrice();
    }

    public void CheckPrice() => priceText.ColorByPrice(price);

    /// <summary>
    /// The value is not needed, as ColorByPrice reads the balance itself.
    /// </summary>
    public void OnChangeCoin(int value) => CheckPrice();

    /// <summary>
    /// An owned tile hides both purchase buttons; otherwise buyType picks one, so Ads shows
    /// watchButton and hides buyButton. A later change of buyType shows only after another call.
    /// </summary>
    public void Own(bool value)
    {
        isOwned = value;
        watchButton.SceneObject.Active = !isOwned && buyType == BuyType.Ads;
        buyButton.SceneObject.Active = !isOwned && buyType == BuyType.Coin;
    }

    /// <summary>
    /// Relies on the ownership last given to Own, so call that first. Owned and in use shows the
    /// mark, owned but not in use shows the equip button, and not owned shows neither.
    /// </summary>
    public void Use(bool value)
    {
        isUsing = value;
        usingGroup.Active = isOwned && isUsing;
        equipButton.SceneObject.Active = isOwned && !isUsing;
    }

    public void Select(bool value)
    {
        isSelected = value;
        selectedGroup.Active = value;
    }

    public void SetAvatar(Sprite? sprite) => avatarImage.Sprite = sprite;

    public void OnClick()
    {
        // Tapping the selected tile again raises nothing, which spares the listeners a needless
        // refresh.
        if (!isSelected)
        {
            OnSelect?.Invoke(this);
        }
    }

    public void OnClickBuy()
    {
        // If the coins cannot be spent, the tile stays as it was.
        if (DataManagerZel.Ins.SpendCoin(price))
        {
            OnUnlockSucess?.Invoke(this);
        }
    }

    public void OnClickWatch() => OnUnlockSucess?.Invoke(this);

    public void OnClickEquip() => OnEquip?.Invoke(this);

    protected override void OnFirstFrame()
    {
        Need<Button>().Clicked += OnClick;
        watchButton.Clicked += OnClickWatch;
        buyButton.Clicked += OnClickBuy;
        equipButton.Clicked += OnClickEquip;
        DataManagerZel.OnChangeCoin += OnChangeCoin;
    }

    /// <summary>
    /// The event is static and would otherwise keep calling the destroyed tile.
    /// </summary>
    protected override void OnDestroyed() => DataManagerZel.OnChangeCoin -= OnChangeCoin;
}
