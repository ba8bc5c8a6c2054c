using API.Ads;

namespace Cloudstep.Game;

/// <summary>A button that is paid with coins while there are enough, and otherwise with a rewarded video.</summary>
public sealed class RewardButtonZel : Component
{
    public int price;
    public required SceneObject adsGroup;
    public required SceneObject buyGroup;
    public required SceneObject freeGroup;
    public required Label priceText;

    private bool canBuy;

    public event Action? OnGetSucess;

    /// <summary>The placement of the video.</summary>
    public string? ID { get; set; }

    public bool Interactable
    {
        get => button.Interactable;
        set => button.Interactable = value;
    }

    // Found on demand: its owner may lock or unlock a button whose object has never been active.
    private Button button => field ??= Need<Button>();

    public void SetPrice(int price)
    {
        this.price = price;
        priceText.Show(price);
        OnChangeCoin(DataManagerZel.Ins.Coin);
    }

    public void OnChangeCoin(int coin)
    {
        canBuy = DataManagerZel.Ins.Coin >= price;
        freeGroup.Active = price == 0;
        buyGroup.Active = price != 0 && canBuy;
        adsGroup.Active = price != 0 && !canBuy;
    }

    public void OnClick()
    {
        if (string.IsNullOrEmpty(ID))
        {
            Log.Error("ID is Empty. Cant use this button.");
        }
        else if (canBuy)
        {
            DataManagerZel.Ins.SpendCoin(price);
            Get();
        }
        else
        {
            AdManager.Ins.ShowRewardedVideo(ID, finished =>
            {
                if (finished)
                {
                    Get();
                }
            });
        }
    }

    public void Get() => OnGetSucess?.Invoke();

    protected override void OnCreate() => button.Clicked += OnClick;

    protected override void OnFirstFrame()
    {
        OnChangeCoin(DataManagerZel.Ins.Coin);
        DataManagerZel.OnChangeCoin += OnChangeCoin;
    }

    protected override void OnDestroyed() => DataManagerZel.OnChangeCoin -= OnChangeCoin;
}
