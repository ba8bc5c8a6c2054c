using OrinExtension;

namespace Cloudstep.Game;

/// <summary>A catalog of lands alone.</summary>
public sealed class ListLandDataZel : ListBaseData<LandDataZel>;
