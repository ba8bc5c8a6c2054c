/// <summary>One line of a cost or a gain.</summary>
public sealed class TemporaryInventory : QuantityData<InventoryData>
{
    public bool HasEnoughQuantity => Data.Quantity >= Quantity;

    public void AddQuantity() => Data.AddQuantity(Quantity);

    /// <summary>Pays the line if there is enough for it.</summary>
    public void SubtractQuantity() => Data.TryConsume(Quantity);
}
