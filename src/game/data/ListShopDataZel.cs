using OrinExtension;

namespace Cloudstep.Game;

/// <summary>A shop catalog, which remembers the one record of it that is in use.</summary>
public class ListShopDataZel : ListBaseData<ShopDataZel>
{
    /// <summary>Raised with the catalog's ID and the record now in use.</summary>
    public static event Action<string, ShopDataZel>? OnChangeUsing;

    public string usingKey => "using_item_" + ID;

    public string UsingID
    {
        get => KeyValueStore.Current.Read(usingKey, Datas[0].ID);
        set => KeyValueStore.Current.Write(usingKey, value);
    }

    public ShopDataZel Using => GetData(UsingID) ?? Datas[0];

    public virtual void Use(ShopDataZel data)
    {
        UsingID = data.ID;
        OnChangeUsing?.Invoke(ID, data);
    }

    public List<ShopDataZel> GetCanOwnSkins() => Datas.FindAll(data => !data.IsOwned && data.IsUnlocked);
}
