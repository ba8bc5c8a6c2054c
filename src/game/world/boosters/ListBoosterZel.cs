using OrinExtension;

namespace Cloudstep.Game;

/// <summary>The catalog of boosters.</summary>
public sealed class ListBoosterZel : ListBaseData<BoosterZel>;
