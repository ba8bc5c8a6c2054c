using OrinExtension;

namespace Cloudstep.Game;

/// <summary>A catalog of skins alone. The shop's catalog is a <see cref="ListShopDataZel"/>.</summary>
public sealed class ListSkinDataZel : ListBaseData<SkinDataZel>;
