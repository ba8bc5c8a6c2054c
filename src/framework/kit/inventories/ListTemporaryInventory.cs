/// <summary>A cost or a gain in several kinds of item.</summary>
public sealed class ListTemporaryInventory
{
    public required List<TemporaryInventory> Temporaries;

    public bool HasEnoughQuantities => GetNotEnoughInventory() is null;

    /// <summary>Pays every line that can be paid, so ask <see cref="HasEnoughQuantities"/> first.</summary>
    public void SubtractQuantity() => Temporaries.ForEach(line => line.SubtractQuantity());

    public void AddQuantity() => Temporaries.ForEach(line => line.AddQuantity());

    /// <summary>The first inventory that falls short, or none.</summary>
    public InventoryData? GetNotEnoughInventory() => Temporaries.Find(line => !line.HasEnoughQuantity)?.Data;
}
