namespace Cloudstep.Game;

/// <summary>A button that takes its price in coins, and does nothing while they are short.</summary>
public sealed class BuyButtonZel : Component
{
    public required Label priceText;

    private int price;

    /// <summary>Raised once the coins have been taken.</summary>
    public event Action? OnBuy;

    public void SetPrice(int price)
    {
        this.price = price;
        priceText.Show(price);
        priceText.ColorByPrice(price);
    }

    public void OnCoinChange(int value) => priceText.ColorByPrice(price);

    public void OnClick()
    {
        if (DataManagerZel.Ins.SpendCoin(price))
        {
            OnBuy?.Invoke();
        }
    }

    protected override void OnFirstFrame()
    {
        OnCoinChange(DataManagerZel.Ins.Coin);
        DataManagerZel.OnChangeCoin += OnCoinChange;
        Need<Button>().Clicked += OnClick;
    }

    protected override void OnDestroyed() => DataManagerZel.OnChangeCoin -= OnCoinChange;
}
