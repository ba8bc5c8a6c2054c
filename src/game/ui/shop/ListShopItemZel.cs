/*
 * Spawns a pooled tile for each record of a catalog and tracks which tile is selected and which is
 * in use. Tiles report back through the callbacks set in SpawnItem: a purchase runs OwnItem and
 * then UseItem, which also selects the tile. Clear recycles the tiles, while selectingID stays and
 * lets the next SetUp mark the same record again.
 */
using OrinExtension;

namespace Cloudstep.Game;

/// <summary>The tiles of one shop catalog, of which one is selected and one is in use.</summary>
public abstract class ListShopItemZel : Component
{
    public required ShopItemZel itemPrefab;
    public required Transform itemParent;

    /// <summary>The ID of the selected record, which outlasts the tiles.</summary>
    public string selectingID = "";

    private readonly List<ShopItemZel> spawnedItems = [];
    private ShopItemZel? selectingItem;
    private ShopItemZel? usingItem;

    public abstract ShopDataZel GetData(ShopItemZel item);

    /// <summary>Spawns the tiles.</summary>
    public abstract void SetUp();

    public virtual void SelectItem(ShopItemZel item)
    {
        selectingItem?.Select(false);
        item.Select(true);
        selectingID = GetData(item).ID;
        selectingItem = item;
    }

    public ShopItemZel SpawnItem(ShopDataZel shopData, int index)
    {
        var selected = shopData.HasSameID(selectingID);
        var item = PoolObjects.Ins.Spawn(itemPrefab, itemParent);
        item.Transform.LocalScale = Vector3.One;
        item.index = index;
        item.id = shopData.ID;
        item.avatarImage.Sprite = shopData.Avatar;
        item.SetPrice(shopData.Price);
        // Own has to precede Use, because the tile shows its in-use mark and equip button only if
        // it already counts as owned.
        item.Own(shopData.IsOwned);
        item.Use(shopData.IsUsing);
        item.Select(selected);
        usingItem = shopData.IsUsing ? item : usingItem;
        selectingItem = selected ? item : selectingItem;
        // Assigned rather than added, so a tile that comes back from the pool does not call a
        // handler twice.
        item.OnSelect = SelectItem;
        item.OnUnlockSucess = OnUnlockSucess;
        item.OnEquip = UseItem;
        spawnedItems.Add(item);
        return item;
    }

    public void OnUnlockSucess(ShopItemZel item)
    {
        OwnItem(item);
        UseItem(item);
    }

    public void OwnItem(ShopItemZel item)
    {
        item.Own(true);
        GetData(item).Own();
    }

    public void UseItem(ShopItemZel item)
    {
        // Switching the old tile off first means that, if it is also the new one, it still ends up
        // in use.
        usingItem?.Use(false);
        usingItem = item;
        item.Use(true);
        SelectItem(item);
        // The record changes last, when usingItem is already this tile, so ShowTaken has nothing
        // left to do if the change is announced.
        GetData(item).Use();
    }

    public void Clear() => spawnedItems.Recyle();

    protected override void OnEnabled() => ListShopDataZel.OnChangeUsing += ShowTaken;

    protected override void OnDisabled() => ListShopDataZel.OnChangeUsing -= ShowTaken;

    protected void SpawnItems(ListShopDataZel catalog)
    {
        foreach (var (index, data) in catalog.Datas.Index())
        {
            // The index is the record's place in the catalog, by which GetData finds it again.
            SpawnItem(data, index);
        }
    }

    // Play goes on behind the shop, so an offer can grant an item while its tile is still selling it.
    private void ShowTaken(string catalogID, ShopDataZel data)
    {
        // Only a spawned tile that is not yet marked as in use needs redrawing.
        if (spawnedItems.Find(item => data.HasSameID(item.id)) is { } taken && taken != usingItem)
        {
            usingItem?.Use(false);
            usingItem = taken;
            taken.Own(data.IsOwned);
            taken.Use(true);
        }
    }
}
