namespace Cloudstep.Engine;

/// <summary>Gives the camera on its object the view of the live virtual camera, and blends whenever another one takes over.</summary>
public sealed class CameraBrain : Component
{
    private VirtualCamera? live;
    private Framing shown;
    private Framing blendStart;
    private float blendLeft;

    /// <summary>The real seconds that a change of virtual camera takes. The first camera is cut to.</summary>
    public float BlendTime { get; init; } = 1;

    internal void Show()
    {
        if (Runtime.Current.VirtualCameras is not [.., var newest])
        {
            return;
        }

        if (newest != live)
        {
            (blendStart, blendLeft) = (shown, live is null ? 0 : BlendTime);
            live = newest;
        }

        blendLeft -= Clock.RealFrameTime;
        shown = blendLeft > 0 ? blendStart.Toward(live.Aim(), Ease.InOutSine.At(1 - (blendLeft / BlendTime))) : live.Aim();
        (Transform.Position, Transform.Rotation) = (shown.Position, shown.Rotation);
        Need<Camera>().FieldOfView = shown.FieldOfView;
    }

    protected override void OnEnabled() => Runtime.Current.Brains.Add(this);
}
