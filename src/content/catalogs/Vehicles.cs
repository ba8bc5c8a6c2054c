using Cloudstep.Game;
using OrinExtension;

namespace Cloudstep.Content;

/// <summary>The vehicles. They belong to no catalog: the scene and the lands refer to them directly.</summary>
public static class Vehicles
{
    private const int Price = 2;

    public static VehicleDataZel HoverBike { get; } =
        Record("hover_bike", "Hover Bike", "Skim along at speed for 30 seconds.", 30, VehicleType.HoverBike, VehicleSlot.HoverBike, VehicleModels.HoverBike);

    public static VehicleDataZel Scooter { get; } =
        Record("scooter", "Scooter", "Go faster and jump farther for 30 seconds.", 30, VehicleType.Scooter, VehicleSlot.Normal, VehicleModels.Scooter);

    public static VehicleDataZel Skates { get; } =
        Record("skates", "Skates", "Roll at speed for 30 seconds.", 30, VehicleType.Pattin, VehicleSlot.Foot, VehicleModels.Skate);

    public static VehicleDataZel Jetpack { get; } =
        Record("jetpack", "Jetpack", "Fly anywhere for 10 seconds!", 10, VehicleType.Jetpack, VehicleSlot.Jetpack, VehicleModels.Jetpack);

    public static IReadOnlyList<VehicleDataZel> All { get; } = [HoverBike, Scooter, Skates, Jetpack];

    private static VehicleDataZel Record(string id, string name, string description, int seconds, VehicleType type, VehicleSlot slot, Func<RecylableObject> build) => new()
    {
        ID = "vehicle_" + id,
        Name = name,
        Description = description,
        Price = Price,
        TimeUse = seconds,
        Type = type,
        Slot = slot,
        IsFly = type == VehicleType.Jetpack,

        // What is strapped on stays on; what is ridden is put away for a climb.
        AlwayTurnOn = slot == VehicleSlot.Jetpack,
        Model = Template.Of(build),
        avatarScale = 1,
    };
}
