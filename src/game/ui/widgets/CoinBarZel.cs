/*
 * Follows two static events of DataManagerZel: OnChangeCoin rewrites the figure, and OnGetCoin
 * passes the gained quantity to getPoint with the position of getCoinPosition.
 */
using OrinExtension.UI;

namespace Cloudstep.Game;

/// <summary>The coin counter, into which new coins fly.</summary>
public sealed class CoinBarZel : Component
{
    public required Label coinText;
    public required GetPointBar getPoint;
    public required Transform getCoinPosition;

    public void UpdateValue(int value) => coinText.Show(value);

    public void OnGetCoin(int quantity) => getPoint.Get(quantity, getCoinPosition.Position);

    protected override void OnFirstFrame()
    {
        // The event reports only changes, so the starting balance is read here.
        UpdateValue(DataManagerZel.Ins.Coin);
        DataManagerZel.OnChangeCoin += UpdateValue;
        DataManagerZel.OnGetCoin += OnGetCoin;
    }

    protected override void OnDestroyed()
    {
        DataManagerZel.OnChangeCoin -= UpdateValue;
        DataManagerZel.OnGetCoin -= OnGetCoin;
    }
}
