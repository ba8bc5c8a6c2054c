using System.Globalization;
using OrinExtension.UI;
using Timer = OrinExtension.GUI.Timer;

/// <summary>Shows a self-refilling inventory, with a countdown to its next unit.</summary>
public sealed class LimitedInventoryBar : Component
{
    public required LimitedInventory inventoryData;
    public required Button getButton;

    /// <summary>Where a reward's icons come from, for whoever binds the button.</summary>
    public Transform? spawnPos;
    public required Label quantityText;
    public required SceneObject plusIcon;

    /// <summary>The reward effect, for whoever binds the button.</summary>
    public GetPointBar? getPointBar;
    public required Timer HeartTimer;

    /// <summary>Counts in what has been earned, shows it, and starts the next countdown.</summary>
    public void CalculateHeart()
    {
        var seconds = inventoryData.Refill();
        var hasRoom = !inventoryData.IsFull;
        plusIcon.Active = hasRoom;
        HeartTimer.SceneObject.Active = hasRoom;
        getButton.Interactable = hasRoom;
        quantityText.SceneObject.Active = true;
        quantityText.Text = string.Create(CultureInfo.InvariantCulture, $"{inventoryData.Quantity}/{inventoryData.MaxQuantity}");
        if (hasRoom)
        {
            HeartTimer.CountDown(seconds, CalculateHeart);
        }
    }

    public void OnChangeQuantity(InventoryData data, bool isAdd)
    {
        if (data.HasSameID(inventoryData))
        {
            Log.Info("Calculate heart");
            CalculateHeart();
        }
    }

    public void OnAddHeart() => CalculateHeart();

    protected override void OnFirstFrame()
    {
        CalculateHeart();
        InventoryData.OnChangeQuantity += OnChangeQuantity;
    }

    protected override void OnAppFocus(bool focused)
    {
        if (focused)
        {
            CalculateHeart();
        }
    }

    protected override void OnDestroyed() => InventoryData.OnChangeQuantity -= OnChangeQuantity;
}
