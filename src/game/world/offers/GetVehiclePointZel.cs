/*
 * Offers a vehicle through the popup of the base class, and Get puts it on the player. Two static
 * events of the player's graphic switch the display. They carry no vehicle, so putting on a
 * different one hides this point as well.
 */
namespace Cloudstep.Game;

/// <summary>Shows a vehicle, and hides it from the moment the player puts any on until it comes off.</summary>
public sealed class GetVehiclePointZel : GetPointZel
{
    public required VehicleDataZel currentVehicle;

    public override int Price => currentVehicle.Price;
    public override string ID => currentVehicle.ID;
    public override string Name => currentVehicle.Name;
    public override string Description => currentVehicle.Description;
    public override Sprite? Avatar => currentVehicle.Avatar;

    public override void Init()
    {
        Template.Copy(currentVehicle.Model, modelParent);
        CharacterGraphicZel.OnEquipVehicle += OnPlayerEquipVehicle;
        CharacterGraphicZel.OnRemoveVehicle += OnPlayerRemoveVehicle;
    }

    public override void Get() => GameplayManagerZel.Ins.Player.Graphic.SetVehicle(currentVehicle);

    public void OnPlayerEquipVehicle() => main.Active = false;

    public void OnPlayerRemoveVehicle() => main.Active = true;

    /// <summary>
    /// Lands are destroyed when another world loads, and a handler left on a static event would
    /// still be called for this point.
    /// </summary>
    protected override void OnDestroyed()
    {
        CharacterGraphicZel.OnEquipVehicle -= OnPlayerEquipVehicle;
        CharacterGraphicZel.OnRemoveVehicle -= OnPlayerRemoveVehicle;
    }
}
