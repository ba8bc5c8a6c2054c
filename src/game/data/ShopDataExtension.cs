namespace Cloudstep.Game;

/// <summary>Filters over shop records.</summary>
public static class ShopDataExtension
{
    /// <summary>The records that are not owned yet.</summary>
    public static List<ShopDataZel> LockedDatas(this List<ShopDataZel> list) => list.FindAll(data => !data.IsOwned);
}
