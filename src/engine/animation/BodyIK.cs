namespace Cloudstep.Engine;

/// <summary>
/// Bends a figure's limbs toward their targets at the end of each frame. It works on top of the pose that the figure's
/// animator has just given, so that animator must turn every joint of the limbs and shift the hips.
/// </summary>
public sealed class BodyIK : Component
{
    public required Transform hips;
    public required Effector leftHand;
    public required Effector rightHand;
    public required Effector leftFoot;
    public required Effector rightFoot;

    internal void Solve()
    {
        leftFoot.Solve();
        rightFoot.Solve();
        leftHand.Solve();
        rightHand.Solve();
    }

    protected override void OnEnabled() => Runtime.Current.Bodies.Add(this);
}
