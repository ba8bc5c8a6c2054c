namespace Cloudstep.Game;

/// <summary>The group of attachment points that holds a vehicle's models.</summary>
public enum VehicleSlot
{
    Normal = 0,
    Foot = 1,
    Jetpack = 2,
    HoverBike = 3,
}
