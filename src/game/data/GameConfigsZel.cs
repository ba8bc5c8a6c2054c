using OrinExtension;

namespace Cloudstep.Game;

/// <summary>The game's tuning, apart from movement.</summary>
public sealed class GameConfigsZel : DataAsset
{
    public float TimeView;
    public float TimeWaitWin;
    public float TimeWaitLose;
    public int MaxReviveTime;

    /// <summary>The time scale during slow motion.</summary>
    public required float SlomoSpeed;

    public int BonusMoneyMult;
    public int MoneyWinReward;

    /// <summary>Coins for a teleport from the map, and for the way back after a fall.</summary>
    public required int TeleportPrice;

    public CoinZel? CoinPrefab;
    public RecylableObject? JetpackPrefab;
}
