using System.Globalization;
using OrinExtension.Audio;
using OrinExtension.UI;

/// <summary>Shows how many of an item the player has.</summary>
public sealed class InventoryBar : Component
{
    private const int IconCount = 5;

    public required InventoryData data;
    public required Label quantityText;
    public required GetPointBar getPointBar;
    public SoundClip? getSound;

    public void UpdateQuantities() => quantityText.Text = data.Quantity.ToString(CultureInfo.InvariantCulture);

    public void OnItemQuantitiesChange(InventoryData inventory, bool isAdd)
    {
        if (inventory.HasSameID(data))
        {
            UpdateQuantities();
        }
    }

    /// <summary>Flies icons in from a world point, equally many for any quantity. Adding the items is up to the caller.</summary>
    public void Get(Vector3 position, int quantities, Action? complete) => getPointBar.Get(IconCount, position, finish: () =>
    {
        if (AudioManager.Ins.IsAlive)
        {
            AudioManager.Ins.PlaySFX(getSound);
        }

        complete?.Invoke();
        UpdateQuantities();
    });

    protected override void OnFirstFrame()
    {
        UpdateQuantities();
        InventoryData.OnChangeQuantity += OnItemQuantitiesChange;
    }

    protected override void OnDestroyed() => InventoryData.OnChangeQuantity -= OnItemQuantitiesChange;
}
