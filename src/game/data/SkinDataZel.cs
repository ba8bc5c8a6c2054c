namespace Cloudstep.Game;

/// <summary>A body that the climber can wear.</summary>
public sealed class SkinDataZel : ShopDataZel
{
    public required CharacterModelZel ModelPrefab;
}
