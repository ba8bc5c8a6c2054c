/*
 * Fills the shared tile list from the hat catalog and, once a tile is selected, raises OnChangeHat
 * with its record, which must be a HatDataZel.
 */
namespace Cloudstep.Game;

/// <summary>The shop's hat tiles.</summary>
public sealed class ListHatItemZel : ListShopItemZel
{
    public event Action<HatDataZel>? OnChangeHat;

    public override ShopDataZel GetData(ShopItemZel item) => DataManagerZel.Ins.Hats.Datas[item.index];

    public override void SetUp() => SpawnItems(DataManagerZel.Ins.Hats);

    public override void SelectItem(ShopItemZel item)
    {
        base.SelectItem(item);
        OnChangeHat?.Invoke((HatDataZel)GetData(item));
    }
}
