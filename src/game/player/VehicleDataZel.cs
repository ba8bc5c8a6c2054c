using OrinExtension;

namespace Cloudstep.Game;

/// <summary>A vehicle that is worn for a while and makes the player faster, or lets them fly.</summary>
public sealed class VehicleDataZel : BaseData
{
    /// <summary>The scale of its icon over the character.</summary>
    public required float avatarScale;
    public required VehicleType Type;
    public required VehicleSlot Slot;

    /// <summary>Spawned once into every attachment point of <see cref="Slot"/>.</summary>
    public required RecylableObject Model;

    /// <summary>Stays shown during a climb or a hard landing.</summary>
    public bool AlwayTurnOn;
    public bool IsFly;
    public required int Price;

    /// <summary>Seconds of game time for which it is worn.</summary>
    public required int TimeUse;
}
