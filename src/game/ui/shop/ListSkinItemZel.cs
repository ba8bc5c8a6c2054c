/*
 * Fills the shared tile list from the skin catalog and, once a tile is selected, raises
 * OnChangeSkin with its record, which must be a SkinDataZel.
 */
namespace Cloudstep.Game;

/// <summary>The shop's skin tiles.</summary>
public sealed class ListSkinItemZel : ListShopItemZel
{
    public event Action<SkinDataZel>? OnChangeSkin;

    public override ShopDataZel GetData(ShopItemZel item) => DataManagerZel.Ins.ShopSkins.Datas[item.index];

    public override void SetUp() => SpawnItems(DataManagerZel.Ins.ShopSkins);

    public override void SelectItem(ShopItemZel item)
    {
        base.SelectItem(item);
        OnChangeSkin?.Invoke((SkinDataZel)GetData(item));
    }
}
