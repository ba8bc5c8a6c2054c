/*
 * GetNewVehicle draws a random vehicle and shows the offer; Click puts that vehicle on the player
 * and hides it.
 */
using OrinExtension;

namespace Cloudstep.Game;

/// <summary>Holds out a random vehicle for free.</summary>
public sealed class VehicleGroupZel : Component
{
    public required Image avatarImage;
    public required Button getButton;
    public required List<VehicleDataZel> vehicles;

    private VehicleDataZel? vehicle;

    private static CharacterGraphicZel Graphic => GameplayManagerZel.Ins.Player.Graphic;

    public void GetNewVehicle()
    {
        // Hidden first, so an earlier offer also disappears if the player already has a vehicle.
        SceneObject.Active = false;
        if (!Graphic.HasVehicle)
        {
            vehicle = vehicles.RandomElement();
            avatarImage.Sprite = vehicle?.Avatar;
            SceneObject.Active = true;
        }
    }

    public void Click()
    {
        // Without a drawn vehicle, a click only closes the offer.
        if (vehicle is not null)
        {
            Graphic.SetVehicle(vehicle);
        }

        SceneObject.Active = false;
    }

    protected override void OnFirstFrame() => getButton.Clicked += Click;
}
