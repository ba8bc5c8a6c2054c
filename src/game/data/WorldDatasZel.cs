using OrinExtension;

namespace Cloudstep.Game;

/// <summary>One world: its lands in climbing order.</summary>
public sealed class WorldDatasZel : ListBaseData<LandDataZel>
{
    public bool Has(LandDataZel landData) => Has(landData.ID);
}
