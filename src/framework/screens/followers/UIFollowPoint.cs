namespace OrinExtension.GUI;

/// <summary>A point of the world that owns one follower, and shows, hides and ends it along with itself.</summary>
public class UIFollowPoint<T> : Component
    where T : TransformFollowerUI
{
    public required T followerPrefab;

    private T? spawnedFollower;

    /// <summary>Its follower, which is spawned when first asked for.</summary>
    public T Follower
    {
        get
        {
            if (!spawnedFollower.IsAlive)
            {
                RespawnFollower();
            }

            return spawnedFollower!;
        }
    }

    private SceneObject? LiveFollower => spawnedFollower.IsAlive ? spawnedFollower.SceneObject : null;

    public void RespawnFollower()
    {
        DestroyFollower();
        spawnedFollower = TransformFollowerManager.Ins.SpawnControlPositionUI(followerPrefab, Transform);
    }

    /// <summary>Hands its follower back to the pool.</summary>
    public void DestroyFollower()
    {
        if (spawnedFollower.IsAlive)
        {
            spawnedFollower.Recyle();
            spawnedFollower = null;
        }
    }

    protected override void OnEnabled() => LiveFollower?.Active = true;

    protected override void OnDisabled() => LiveFollower?.Active = false;

    protected override void OnDestroyed() => LiveFollower?.Destroy();
}

/// <summary>A point that owns a plain follower.</summary>
public sealed class BasicFP : UIFollowPoint<TransformFollowerUI>;
