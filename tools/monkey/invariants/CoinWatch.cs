using API.Ads;
using Cloudstep.Game;

namespace Cloudstep.Tools;

/// <summary>Coins are never negative, and each payment gets the player something new within its frame.</summary>
internal sealed class CoinWatch
{
    private readonly Sights sights;
    private readonly List<string> grants = [];
    private readonly HashSet<string> runningBoosters = [];
    private int coins = Stored;
    private int payments;
    private int ownedItems;
    private string? lastStop;

    public CoinWatch(Sights sights)
    {
        this.sights = sights;
        DataManagerZel.OnChangeCoin += Count;
        CharacterGraphicZel.OnEquipVehicle += () => grants.Add("vehicle");
        BoosterManagerZel.OnUpdateBoosterState += (booster, isOn) =>
        {
            // One that a chord starts behind the loading screen is unknown to its button, which then sells its full time again.
            if (!isOn)
            {
                runningBoosters.Remove(booster.ID);
            }
            else if (ShownScreens.Any(static screen => screen is PlayGUIZel) && runningBoosters.Add(booster.ID))
            {
                grants.Add("booster");
            }
        };
    }

    // Not the data manager's figure, which hides a negative number.
    private static int Stored => KeyValueStore.Current.Read(PrefKeysZel.COIN, 0);

    public string? Check()
    {
        Count(Stored);
        LookForItems();
        LookForJourney();
        var fault = coins < 0 ? $"The player has {coins} coins."
            : payments > grants.Count ? $"Coins were taken {payments} time(s) for {grants.Count} grant(s)."
            : null;
        foreach (var grant in grants.Take(payments))
        {
            sights.Add($"paid {grant}");
        }

        payments = 0;
        grants.Clear();
        return fault;
    }

    private static int Owned(ListShopDataZel catalog) => catalog.Datas.Count(item => item.IsOwned);

    private void Count(int total)
    {
        var isErased = total == 0 && AdManager.Ins.IsCheating && Input.WentDown(Key.R);
        payments += total < coins && !isErased ? 1 : 0;
        coins = total;
    }

    private void LookForItems()
    {
        if (DataManagerZel.Ins is { IsLoaded: true } data)
        {
            var owned = Owned(data.ShopSkins) + Owned(data.Hats);
            grants.AddRange(Enumerable.Repeat("item", Math.Max(0, owned - ownedItems)));
            ownedItems = owned;
        }
    }

    /// <summary>
    /// A journey shows as a world that begins to load, or as a player who has come to the start of a land: one that they were not at
    /// before. Two journeys may follow each other closely, but the same one paid for twice changes nothing the second time. One that
    /// is asked for during a load waits for it, and shows nothing new until then, so there any payment may be for a journey.
    /// </summary>
    private void LookForJourney()
    {
        const string Loading = "a load";
        var (player, lands) = (GameplayManagerZel.Ins.Player, LandManagerZel.Ins);
        var stop = !lands.IsInitilized ? null
            : !player.SetsOffTriggers ? Loading
            : Vector3.Distance(player.Transform.Position, lands.GetLand(lands.StandingLand.ID).PlayerStartPosition.Position) < 2
                ? lands.StandingLand.ID
                : null;
        if ((stop is not null && stop != lastStop) || (stop == Loading && payments > grants.Count))
        {
            grants.Add("journey");
        }

        lastStop = stop;
    }
}
