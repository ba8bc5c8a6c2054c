/*
 * Keeps the player's visible body in step with the skin, hat and vehicle in use. OnCreate finds
 * the parts and subscribes to the data manager's changes; once the catalogs are loaded, a routine
 * puts on the saved skin. Each later skin change swaps the pooled model through ChangeModel, which
 * hands the new one the state kept here. A vehicle lasts from SetVehicle until RemoveVehicle,
 * called from outside or by the countdown.
 */
using System.Diagnostics.CodeAnalysis;
using OrinExtension;

namespace Cloudstep.Game;

/// <summary>What is seen of the player: the model of the skin in use, the way it faces, and the vehicle that it wears.</summary>
public sealed class CharacterGraphicZel : Component
{
    /// <summary>Tells whether a flying vehicle is now worn.</summary>
    public static event Action<bool>? OnToggleFly;
    public static event Action? OnRemoveVehicle;
    public static event Action? OnEquipVehicle;

    public required float rotationSpeed;
    public required TimeCounterZel counter;
    public required Billboard vehicleAvatar;

    private const float RotateTime = 0.5f;

    private Tween? rotateTween;
    /// <summary>
    /// Where UpdateRotation is heading. Each rotation method sets it, so that a later update does
    /// not turn the player back.
    /// </summary>
    private Quaternion targetRotation = Quaternion.Identity;
    /// <summary>
    /// The last speed asked for, kept because a new model's animator knows nothing of it.
    /// </summary>
    private float speed;

    public PlayerIKZel IK { get; private set; } = null!;

    public Footing? GrounderIk { get; private set; }

    public CharacterModelZel CurrentModel { get; private set; } = null!;

    public VehicleDataZel? CurrentVehicle { get; private set; }

    [MemberNotNullWhen(true, nameof(CurrentVehicle))]
    public bool HasVehicle => CurrentVehicle.IsAlive;

    /// <summary>
    /// Does nothing for null, which the data manager sends when the record put in use is not a
    /// skin.
    /// </summary>
    public void ChangeModel(SkinDataZel? skin)
    {
        if (!skin.IsAlive)
        {
            return;
        }

        Action? climbStep = null;
        var isShown = true;
        // Read before the model is recycled, since ending its actions drops the climb callback.
        if (CurrentModel.IsAlive)
        {
            (climbStep, isShown) = (CurrentModel.animator.PendingClimbStep, CurrentModel.graphic.Active);
            CurrentModel.Recyle();
        }

        CurrentModel = PoolObjects.Ins.Spawn(skin.ModelPrefab, Transform);
        ConnectSolver();
        CurrentModel.ChangeHat(DataManagerZel.Ins.Hats.Using as HatDataZel);
        CurrentModel.Transform.LocalScale = Vector3.One;
        CurrentModel.animator.SetSpeed(speed);
        if (HasVehicle)
        {
            CurrentModel.SetVehicle(CurrentVehicle);
        }

        CurrentModel.ToggleGraphic(isShown);

        // The player hangs on the ledge until a clip reports the step, and the old model's never will.
        if (climbStep is not null)
        {
            CurrentModel.animator.Climb(climbStep);
        }
    }

    public void ChangeHat(HatDataZel? hat) => CurrentModel.ChangeHat(hat);

    /// <summary>
    /// Takes one step, scaled by frame time, so the caller has to repeat it every frame until the
    /// target is reached.
    /// </summary>
    public void UpdateRotation() => Transform.Rotation = Transform.Rotation.Toward(targetRotation, rotationSpeed * Clock.FrameTime);

    public void SetRotation(Quaternion rotation) => Transform.Rotation = targetRotation = rotation;

    public void SetTargetRotation(Quaternion rotation) => targetRotation = rotation;

    public void RotateTo(Quaternion rotation)
    {
        targetRotation = rotation;
        rotateTween?.Kill();
        rotateTween = Tween.Turn(Transform, rotation, RotateTime);
    }

    public void SetSpeed(float speed)
    {
        this.speed = speed;
        CurrentModel.animator.SetSpeed(speed);
    }

    public void SetVehicle(VehicleDataZel vehicle)
    {
        // Raised before CurrentVehicle changes, so a listener still sees the previous vehicle or
        // none; OnToggleFly comes after the change.
        OnEquipVehicle?.Invoke();
        vehicleAvatar.Sprite = vehicle.Avatar;
        vehicleAvatar.Transform.LocalScale = new(vehicle.avatarScale);
        counter.CountDown(vehicle.TimeUse, RemoveVehicle);
        CurrentVehicle = vehicle;
        CurrentModel.SetVehicle(vehicle);
        OnToggleFly?.Invoke(vehicle.IsFly);
    }

    /// <summary>
    /// Also the countdown's callback. CurrentVehicle is cleared first, so listeners to both events
    /// find HasVehicle false.
    /// </summary>
    public void RemoveVehicle()
    {
        CurrentVehicle = null;
        CurrentModel.RemoveVehicle();
        OnToggleFly?.Invoke(false);
        counter.StopCountDown();
        OnRemoveVehicle?.Invoke();
    }

    public void Clear() => counter.StopCountDown();

    protected override void OnCreate()
    {
        IK = SceneObject.FindBelow<PlayerIKZel>()!;
        GrounderIk = SceneObject.FindBelow<Footing>();
        CurrentModel = SceneObject.FindBelow<CharacterModelZel>()!;
        DataManagerZel.OnChangeUsingHat += ChangeHat;
        DataManagerZel.OnChangeUsingSkin += ChangeModel;
    }

    protected override void OnDestroyed()
    {
        DataManagerZel.OnChangeUsingHat -= ChangeHat;
        DataManagerZel.OnChangeUsingSkin -= ChangeModel;
    }

    protected override void OnFirstFrame()
    {
        Run(IEWaitLoadData());
        counter.StopCountDown();
    }

    private IEnumerator<Wait> IEWaitLoadData()
    {
        // ChangeModel reads the hat catalog as well as the skins, and both are null until loading
        // ends.
        yield return Wait.Until(() => DataManagerZel.Ins.IsLoaded);
        ChangeModel(DataManagerZel.Ins.ShopSkins.Using as SkinDataZel);
    }

    /// <summary>
    /// The IK parts are looked up only once, in OnCreate, so each new model's solver must be passed
    /// to them.
    /// </summary>
    private void ConnectSolver()
    {
        if (CurrentModel.fullBodyBipedIK is { IsAlive: true } solver)
        {
            IK.ChangeSolver(solver);
            GrounderIk?.Body = solver;
        }
    }
}
