/*
 * Defines the four vehicles as data objects that are created once and shared from then on. Each
 * one joins its text and picture to a VehicleModels method, wrapped as a template, and to a slot
 * kind that has its counterpart among the slot lists Climber fills in on a character model.
 * PlayerRig copies All into the gameplay manager.
 */
using Cloudstep.Game;

namespace Cloudstep.Content;

/// <summary>The vehicles. They belong to no catalog: the scene and the lands refer to them directly.</summary>
public static class Vehicles
{
    private const int Price = 2;

    /// <summary>
    /// TimeUse repeats the seconds that Description states in words, so change the two together,
    /// here and in the entries below.
    /// </summary>
    public static VehicleDataZel HoverBike { get; } = new()
    {
        ID = "vehicle_hover_bike",
        Name = "Hover Bike",
        Description = "Skim along at speed for 30 seconds.",
        Avatar = CatalogPictures.OfGear(() => VehicleModels.HoverBike().SceneObject, bearing: 60),
        avatarScale = 1.2f,
        Type = VehicleType.HoverBike,
        Slot = VehicleSlot.HoverBike,
        Model = Template.Of(VehicleModels.HoverBike),
        Price = Price,
        TimeUse = 30,
    };

    public static VehicleDataZel Scooter { get; } = new()
    {
        ID = "vehicle_scooter",
        Name = "Scooter",
        Description = "Go faster and jump farther for 30 seconds.",
        Avatar = CatalogPictures.OfGear(() => VehicleModels.Scooter().SceneObject),
        avatarScale = 1,
        Type = VehicleType.Scooter,
        Slot = VehicleSlot.Normal,
        Model = Template.Of(VehicleModels.Scooter),
        Price = Price,
        TimeUse = 30,
    };

    /// <summary>
    /// Climber lists two foot slots, one under each sole, where the other vehicle slot lists hold
    /// one.
    /// </summary>
    public static VehicleDataZel Skates { get; } = new()
    {
        ID = "vehicle_skates",
        Name = "Skates",
        Description = "Roll at speed for 30 seconds.",
        Avatar = CatalogPictures.OfGear(() => VehicleModels.Skate().SceneObject),
        avatarScale = 0.85f,
        Type = VehicleType.Pattin,
        Slot = VehicleSlot.Foot,
        Model = Template.Of(VehicleModels.Skate),
        Price = Price,
        TimeUse = 30,
    };

    public static VehicleDataZel Jetpack { get; } = new()
    {
        ID = "vehicle_jetpack",
        Name = "Jetpack",
        Description = "Fly anywhere for 10 seconds!",
        Avatar = CatalogPictures.OfGear(() => VehicleModels.Jetpack().SceneObject, bearing: 160),
        avatarScale = 1,
        Type = VehicleType.Jetpack,
        Slot = VehicleSlot.Jetpack,
        Model = Template.Of(VehicleModels.Jetpack),
        AlwayTurnOn = true,
        IsFly = true,
        Price = Price,
        TimeUse = 10,
    };

    /// <summary>
    /// Must stay below the four properties: static initializers run in textual order, so above them
    /// the list would be filled with nulls.
    /// </summary>
    public static IReadOnlyList<VehicleDataZel> All { get; } = [HoverBike, Scooter, Skates, Jetpack];
}
