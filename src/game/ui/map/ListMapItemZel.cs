using OrinExtension.GUI;

namespace Cloudstep.Game;

/// <summary>The rows of the map.</summary>
public sealed class ListMapItemZel : ListItemView<MapItemZel, LandDataZel>;
