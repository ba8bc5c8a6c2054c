namespace OrinExtension;

/// <summary>A catalog: records in their authored order. It is a record itself, with an ID of its own.</summary>
public class ListBaseData<T> : BaseData
    where T : BaseData
{
    // For authoring tools; the game reads neither.
    public EngineObject? DataFolder;
    public EngineObject? AvatarsFolder;

    public required List<T> Datas;

    /// <summary>The first record with that ID, or none.</summary>
    public T? GetData(string ID) => Datas.Find(data => data.HasSameID(ID));

    public bool Has(string ID) => GetData(ID) is not null;
}
