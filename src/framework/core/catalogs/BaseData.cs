namespace OrinExtension;

/// <summary>A record of a catalog.</summary>
public class BaseData : DataAsset
{
    /// <summary>What the record is compared by, and what its stored keys are formed from.</summary>
    public required string ID;
    public string Name = "";
    public string Description = "";
    public Sprite? Avatar;
    public int SortPriority;

    public bool HasSameID(BaseData data) => HasSameID(data.ID);

    public bool HasSameID(string? compareID) => ID == compareID;
}
