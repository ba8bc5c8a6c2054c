using OrinExtension;

namespace Cloudstep.Game;

/// <summary>A hat or a pair of glasses.</summary>
public sealed class HatDataZel : ShopDataZel
{
    public HatSlot Slot;
    public required RecylableObject ModelPrefab;
}
