namespace Cloudstep.Game;

/// <summary>Eases the character's hands onto a ledge and off it again.</summary>
public sealed class PlayerIKZel : Component
{
    /// <summary>The solver of the current model.</summary>
    public BodyIK? ik;
    public required float handWeight;
    public required float handWeightChange;

    private float targetHandWeight;
    private float currentHandWeight;

    public void SetIK(IKType type, Vector3 position, Quaternion rotation)
    {
        if (GetIKEffector(type) is { } hand)
        {
            hand.TargetPosition = position;
            hand.TargetRotation = rotation;
        }
    }

    public Effector? GetIKEffector(IKType type) => !ik.IsAlive ? null : type == IKType.LeftHand ? ik.leftHand : ik.rightHand;

    public void ToggleHandWeight(bool active) => targetHandWeight = active ? handWeight : 0;

    /// <summary>Moves the grip to another model's solver, so that hands on a ledge stay there and the old model lets go.</summary>
    public void ChangeSolver(BodyIK solver)
    {
        if (ik.IsAlive)
        {
            WeighHands(ik, 0);
            (solver.leftHand.TargetPosition, solver.leftHand.TargetRotation) = (ik.leftHand.TargetPosition, ik.leftHand.TargetRotation);
            (solver.rightHand.TargetPosition, solver.rightHand.TargetRotation) = (ik.rightHand.TargetPosition, ik.rightHand.TargetRotation);
        }

        ik = solver;
    }

    protected override void OnFrame()
    {
        if (ik.IsAlive)
        {
            currentHandWeight = currentHandWeight.Toward(targetHandWeight, Clock.FrameTime * handWeightChange);
            WeighHands(ik, currentHandWeight);
        }
    }

    private static void WeighHands(BodyIK body, float weight)
    {
        body.rightHand.PositionWeight = body.rightHand.RotationWeight = weight;
        body.leftHand.PositionWeight = body.leftHand.RotationWeight = weight;
    }
}
