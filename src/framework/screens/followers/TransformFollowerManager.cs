namespace OrinExtension.GUI;

/// <summary>Finds where world points lie on a canvas, and hands out the elements that follow them.</summary>
public sealed class TransformFollowerManager : Singleton<TransformFollowerManager>
{
    public required CanvasRect worldFollowerParent;
    public required Canvas mainCavas;

    /// <summary>The camera that sees the world; when not set, the main one.</summary>
    public Camera? _mCamera;

    public void TryGetCamera()
    {
        if (!_mCamera.IsAlive)
        {
            Log.Info("Get cam");
            _mCamera = Camera.Main;
        }
    }

    /// <summary>Where a world point is seen, in the space of a rectangle.</summary>
    public Vector2 GetAnchorPos(CanvasRect UIElementParent, Vector3 position)
    {
        TryGetCamera();

        // A canvas that is seen through no camera is an overlay, whatever its mode.
        UIElementParent.TryScreenToLocal(
            Canvas.ToScreen(position, _mCamera), mainCavas.ViewCamera is null ? null : _mCamera, out var local);
        return local;
    }

    public Vector3 GetWorldPos(CanvasRect UIElementParent, Vector3 position) =>
        UIElementParent.Position + new Vector3(GetAnchorPos(UIElementParent, position), 0);

    /// <summary>Takes a follower from the pool, already in place over its target.</summary>
    public T SpawnControlPositionUI<T>(T template, Transform followTarget)
        where T : TransformFollowerUI
    {
        var follower = PoolObjects.Ins.Spawn(template, worldFollowerParent);
        follower.SetFollowTarget(followTarget).SetParent(worldFollowerParent).ResetTransform().ResetPos();
        return follower;
    }
}
