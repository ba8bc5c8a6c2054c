using API.Ads;
using OrinExtension;

namespace Cloudstep.Game;

/// <summary>Keeps the game's saved values, announces their changes, and loads its catalogs.</summary>
public sealed class DataManagerZel : Singleton<DataManagerZel>
{
    private const string CatalogFolder = "Datas/_List";
    private const float MiddleSetting = 0.5f;

    public static event Action<float>? OnChangeFOV;
    public static event Action<float>? OnChangeSensitive;

    /// <summary>Raised with the new total.</summary>
    public static event Action<int>? OnChangeCoin;

    /// <summary>Raised with the number of coin icons to fly into the bar.</summary>
    public static event Action<int>? OnGetCoin;

    public static event Action<SkinDataZel?>? OnChangeUsingSkin;
    public static event Action<HatDataZel?>? OnChangeUsingHat;

    // The catalogs are absent until IsLoaded, which is what their readers wait for.
    public ListBoosterZel Booters { get; private set; } = null!;
    public ListShopDataZel ShopSkins { get; private set; } = null!;
    public ListShopDataZel Hats { get; private set; } = null!;
    public ListWorldDataZel Worlds { get; private set; } = null!;
    public bool IsLoaded { get; private set; }

    public int Coin
    {
        // A debt, which only a damaged save can hold, would swallow every coin earned and put a price on what is free.
        get => Math.Max(0, Store.Read(PrefKeysZel.COIN, 0));
        set
        {
            Store.Write(PrefKeysZel.COIN, value);
            OnChangeCoin?.Invoke(value);
        }
    }

    public float FOVSeting
    {
        get => ReadViewSetting(PrefKeysZel.FOV_SETING);
        set
        {
            Store.Write(PrefKeysZel.FOV_SETING, value);
            OnChangeFOV?.Invoke(value);
        }
    }

    public float SensitiveSeting
    {
        get => ReadViewSetting(PrefKeysZel.SENSITIVE_SETING);
        set
        {
            Store.Write(PrefKeysZel.SENSITIVE_SETING, value);
            OnChangeSensitive?.Invoke(value);
        }
    }

    public string StandingLandID
    {
        get => Store.Read(PrefKeysZel.STANDING_LAND_ID, Worlds.FirstLand.ID);
        set => Store.Write(PrefKeysZel.STANDING_LAND_ID, value);
    }

    public WorldDatasZel StandingWorld => Worlds.FindWorld(StandingLandID);

    public int LandUnlockCount
    {
        get => Store.Read(PrefKeysZel.LAND_UNLOCK_COUNT, 0);
        set => Store.Write(PrefKeysZel.LAND_UNLOCK_COUNT, value);
    }

    public bool IsReachFirstLand => Worlds.FirstLandSorted is { IsUnlocked: true };

    private static KeyValueStore Store => KeyValueStore.Current;

    /// <summary>Takes the coins if there are enough, and says whether there were.</summary>
    public bool SpendCoin(int value)
    {
        if (Coin < value)
        {
            return false;
        }

        Coin -= value;
        return true;
    }

    public void GetCoin(int value, int quantity)
    {
        Coin = int.CreateSaturating((long)Coin + value);
        OnGetCoin?.Invoke(quantity);
    }

    protected override void OnFirstFrame()
    {
        ListShopDataZel.OnChangeUsing += RelayChangeUsing;
        Run(IELoadCatalogs());
    }

    protected override void OnDestroyed()
    {
        ListShopDataZel.OnChangeUsing -= RelayChangeUsing;
        base.OnDestroyed();
    }

    protected override void OnFrame()
    {
        if (Input.WentDown(Key.G))
        {
            GetCoin(10, 1);
        }

        // R lies beside the movement keys, so a slip of the finger must not cost a player's coins.
        if (Input.WentDown(Key.R) && AdManager.Ins is { IsCheating: true })
        {
            Coin = 0;
        }
    }

    // A value somewhat beyond a slider's ends extends its range. One far beyond them can only be damage, and gives no usable view.
    private static float ReadViewSetting(string key) =>
        Store.Read(key, MiddleSetting) is >= -1 and <= 2 and var value ? value : MiddleSetting;

    private static IEnumerator<Wait> IELoad<T>(string name, Action<T> keep)
        where T : DataAsset
    {
        var request = Assets.LoadAsync<T>(CatalogFolder + name);
        yield return Wait.For(request);
        keep(request.Asset!);
    }

    private IEnumerator<Wait> IELoadCatalogs()
    {
        IsLoaded = false;
        yield return Wait.For(IELoad<ListShopDataZel>("/Skins", catalog => ShopSkins = catalog));
        yield return Wait.For(IELoad<ListShopDataZel>("/Hats", catalog => Hats = catalog));
        yield return Wait.For(IELoad<ListBoosterZel>("/Boosters", catalog => Booters = catalog));
        yield return Wait.For(IELoad<ListWorldDataZel>("/Worlds", catalog => Worlds = catalog));
        IsLoaded = true;
    }

    private void RelayChangeUsing(string catalogID, ShopDataZel data)
    {
        if (ShopSkins?.ID == catalogID)
        {
            OnChangeUsingSkin?.Invoke(data as SkinDataZel);
        }

        if (Hats?.ID == catalogID)
        {
            OnChangeUsingHat?.Invoke(data as HatDataZel);
        }
    }
}
