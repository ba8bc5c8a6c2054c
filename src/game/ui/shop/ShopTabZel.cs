namespace Cloudstep.Game;

/// <summary>Marks an object as a page of the shop.</summary>
public sealed class ShopTabZel : Component;
