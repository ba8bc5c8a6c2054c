namespace OrinExtension;

/// <summary>A record that the player can unlock and own. Records with the same ID share both stored flags.</summary>
public class LockedFeatureData : BaseData
{
    public bool DefaultUnlocked;
    public bool DefaultOwned;

    /// <summary>Unlocked when this record is owned.</summary>
    public List<LockedFeatureData> FeaturesToUnlock = [];

    /// <summary>Owned along with this record. They must not lead back to it.</summary>
    public List<LockedFeatureData> FeaturesToOwn = [];

    /// <summary>Raised with the record's ID, also when it was owned before.</summary>
    public static event Action<string>? OnOwned;

    /// <summary>Raised with the record's ID, also when it was unlocked before.</summary>
    public static event Action<string>? OnUnlocked;

    // Made once for the ID that they were made for, since the flags are read in play, as when the climber reaches a checkpoint.
    private (string ID, string Unlock, string Owned) keys;

    public string UNLOCK_KEY => Keys.Unlock;

    public string OWNED_KEY => Keys.Owned;

    public bool IsUnlocked
    {
        get => PrefsExtension.GetBool(UNLOCK_KEY, DefaultUnlocked);
        set => PrefsExtension.SetBool(UNLOCK_KEY, value);
    }

    public bool IsOwned
    {
        get => PrefsExtension.GetBool(OWNED_KEY, DefaultOwned);
        set => PrefsExtension.SetBool(OWNED_KEY, value);
    }

    private (string ID, string Unlock, string Owned) Keys =>
        keys.ID is { } made && made == ID ? keys : keys = (ID, "FEATURE_UNLOCKED_" + ID, "FEATURE_OWNED_" + ID);

    public void Unlock()
    {
        IsUnlocked = true;
        OnUnlocked?.Invoke(ID);
    }

    public void Lock() => IsUnlocked = false;

    /// <summary>Owns the record, after all that comes with it.</summary>
    public virtual void Own()
    {
        if (!IsUnlocked)
        {
            Unlock();
        }

        UnlockNextFeatures();
        IsOwned = true;
        OnOwned?.Invoke(ID);
    }

    public void UnlockNextFeatures()
    {
        FeaturesToUnlock.ForEach(feature => feature.Unlock());
        FeaturesToOwn.ForEach(feature => feature.Own());
    }
}
