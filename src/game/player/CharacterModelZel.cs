/*
 * Puts a hat or vehicle on a pooled body and takes them off again. SetVehicle clears the old
 * vehicle, spawns one model in each matching slot and turns the body's IK off; RemoveVehicle
 * undoes this. The player calls ActiveVehicle every frame, so it acts only when the wanted
 * visibility differs from the remembered one. Recycling also removes the vehicle, so the body goes
 * back to the pool without it.
 */
using OrinExtension;

namespace Cloudstep.Game;

/// <summary>The pooled body of one skin, with the places where hats and vehicles are attached.</summary>
public sealed class CharacterModelZel : RecylableObject
{
    public required CharacterAnimatorZel animator;
    public BodyIK? fullBodyBipedIK;
    public HatManagerZel? hatManager;
    public List<Transform> jetpackSlots = [];
    public List<Transform> normalVehicleSlots = [];
    public List<Transform> footSlots = [];
    public List<Transform> hoverBikeSlots = [];

    /// <summary>The body, which is hidden in the first-person view.</summary>
    public required SceneObject graphic;

    private const string vehicleTweenID = "vehicle_scale";
    private const float VehiclePopTime = 0.3f;

    private readonly List<RecylableObject> vehicleModels = [];

    // Unknown for a vehicle just put on: its slots may have been left in any state by the one before.
    private bool? vehicleActive;
    private VehicleDataZel? currentVehicle;

    public override void OnSpawn()
    {
        base.OnSpawn();
        animator.SetState(AnimationState.Idle);
        animator.EndActions();
        ToggleGraphic(true);
    }

    public override void OnRecyle()
    {
        base.OnRecyle();
        RemoveVehicle();
    }

    public void ChangeHat(HatDataZel? data)
    {
        if (hatManager.IsAlive)
        {
            hatManager.ChangeHat(data);
        }
    }

    public void ToggleGraphic(bool show) => graphic.Active = show;

    public List<Transform> GetVehicleSlots(VehicleSlot slot) => slot switch
    {
        VehicleSlot.HoverBike => hoverBikeSlots,
        VehicleSlot.Jetpack => jetpackSlots,
        VehicleSlot.Foot => footSlots,
        _ => normalVehicleSlots,
    };

    public void SetVehicle(VehicleDataZel vehicle)
    {
        // Must come first, because it clears currentVehicle and turns IK on, which would undo the
        // steps below.
        RemoveVehicle();
        currentVehicle = vehicle;
        // Null equals neither true nor false, so the next ActiveVehicle call gets past its
        // equality check and sets up the slots.
        vehicleActive = null;
        animator.ChangeVehicle(vehicle.Type);
        foreach (var slot in GetVehicleSlots(vehicle.Slot))
        {
            var model = PoolObjects.Ins.Spawn(vehicle.Model, slot);
            model.Transform.LocalScale = Vector3.One;
            vehicleModels.Add(model);
        }

        EnableIK(false);
    }

    public void RemoveVehicle()
    {
        currentVehicle = null;
        vehicleModels.Recyle();
        animator.ChangeVehicle(VehicleType.Foot);
        EnableIK(true);
    }

    public void EnableIK(bool on)
    {
        if (fullBodyBipedIK.IsAlive)
        {
            fullBodyBipedIK.Enabled = on;
        }
    }

    /// <summary>Hides the vehicle at once, or lets it pop back in.</summary>
    public void ActiveVehicle(bool value)
    {
        if (!currentVehicle.IsAlive)
        {
            return;
        }

        // A vehicle with AlwayTurnOn stays shown whatever the caller asks: false becomes true
        // here, even during a climb or a landing.
        value |= currentVehicle.AlwayTurnOn;
        if (value == vehicleActive)
        {
            return;
        }

        vehicleActive = value;
        // A pop still running would go on scaling slots that are now being hidden or restarted
        // from zero.
        Tween.KillTagged(vehicleTweenID);
        foreach (var slot in GetVehicleSlots(currentVehicle.Slot))
        {
            slot.SceneObject.Active = value;
            if (value)
            {
                slot.LocalScale = Vector3.Zero;
                Tween.Scale(slot, Vector3.One, VehiclePopTime).Eased(Ease.OutBack).Tagged(vehicleTweenID);
            }
        }
    }
}
