namespace Cloudstep.Game;

/// <summary>What a character rides, which decides its pose.</summary>
public enum VehicleType
{
    Foot = 0,
    HoverBike = 1,
    Scooter = 2,
    Pattin = 3,
    Jetpack = 4,
}
