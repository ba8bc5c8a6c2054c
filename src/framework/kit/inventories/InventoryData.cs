using OrinExtension;

/// <summary>A kind of item of which the player has a stored number.</summary>
public class InventoryData : BaseData
{
    public const string INVENTORY_QUANTITIES = "INVENTORY_QUANTITIES";

    public int defaultQuantity;

    /// <summary>
    /// Raised with the inventory, and with false only for a consumption. Writing <see cref="Quantity"/> does not raise it.
    /// </summary>
    public static event Action<InventoryData, bool>? OnChangeQuantity;

    public int Quantity
    {
        get => KeyValueStore.Current.Read(INVENTORY_QUANTITIES + ID, defaultQuantity);
        set => KeyValueStore.Current.Write(INVENTORY_QUANTITIES + ID, value);
    }

    public void AddQuantity(int quantity) => SetQuantity(Quantity + quantity);

    public void SetQuantity(int quantity)
    {
        Quantity = quantity;
        OnChangeQuantity?.Invoke(this, true);
    }

    /// <summary>Takes that many away, or nothing at all if there are fewer.</summary>
    public bool TryConsume(int quantity)
    {
        if (Quantity < quantity)
        {
            return false;
        }

        Quantity -= quantity;
        OnComsume(quantity);
        OnChangeQuantity?.Invoke(this, false);
        return true;
    }

    /// <summary>Runs when the stored quantity has been lowered, before anyone is told.</summary>
    protected virtual void OnComsume(int consumed) { }
}
