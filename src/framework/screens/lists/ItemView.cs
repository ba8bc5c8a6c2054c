namespace OrinExtension.GUI;

/// <summary>A row that shows one record, and is reused for others.</summary>
public abstract class ItemView<T> : Component
{
    /// <summary>The record on show; none before the first <see cref="SetData"/>.</summary>
    public T HoldingData { get; private set; } = default!;

    /// <summary>The record's place in the list last displayed.</summary>
    public int Index { get; private set; }

    /// <summary>An override calls this first, and then fills its row.</summary>
    public virtual void SetData(T data, int index)
    {
        HoldingData = data;
        Index = index;
        ResetView();
    }

    public virtual void ResetView() { }
}
