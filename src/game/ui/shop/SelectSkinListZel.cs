using OrinExtension.GUI;

namespace Cloudstep.Game;

/// <summary>The rows of the skin screen.</summary>
public sealed class SelectSkinListZel : ListItemView<SkinItemZel, ShopDataZel>;
