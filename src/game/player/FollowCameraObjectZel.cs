namespace Cloudstep.Game;

/// <summary>Keeps its object facing the same way as the main camera, so that a flat thing is seen face on.</summary>
public sealed class FollowCameraObjectZel : Component
{
    private Camera _camera = null!;

    protected override void OnFirstFrame() => _camera = Camera.Main!;

    protected override void OnFrame() => Transform.Rotation = _camera.Transform.Rotation;
}
