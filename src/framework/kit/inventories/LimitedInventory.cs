using System.Globalization;

/// <summary>An inventory that refills itself up to a maximum by the wall clock, also while the game is closed.</summary>
public sealed class LimitedInventory : InventoryData
{
    public required int MaxQuantity;

    /// <summary>Seconds for each unit; at least 1.</summary>
    public required int TimeRefill;

    public bool IsFull => Quantity >= MaxQuantity;

    public string TIME_START_COUNT_DOWN_KEY => "TIME_START_COUNT_DOWN_KEY" + ID;

    /// <summary>When the running refill period began, to the second; now, if no readable time is stored.</summary>
    public DateTime TimeStartCountDownHeart
    {
        get => DateTime.TryParse(KeyValueStore.Current.Read(TIME_START_COUNT_DOWN_KEY, ""), CultureInfo.CurrentCulture, out var start)
            ? start
            : Clock.Now;
        set => KeyValueStore.Current.Write(TIME_START_COUNT_DOWN_KEY, value.ToString(CultureInfo.CurrentCulture));
    }

    /// <summary>Counts in the units earned so far, silently, and returns the seconds until the next; 0 if it was full already.</summary>
    public int Refill()
    {
        if (IsFull)
        {
            return 0;
        }

        var now = Clock.Now;
        var start = TimeStartCountDownHeart;
        var elapsed = now < start ? 0 : (int)(now - start).TotalSeconds;
        var units = elapsed / TimeRefill;
        Quantity += Math.Min(units, MaxQuantity - Quantity);
        TimeStartCountDownHeart = start.AddSeconds(units * TimeRefill);
        return TimeRefill - (elapsed % TimeRefill);
    }

    protected override void OnComsume(int consumed)
    {
        // The time spent full must not count, or the next refill would give the units straight back.
        var wasFull = Quantity + consumed >= MaxQuantity;
        if (wasFull && !IsFull)
        {
            TimeStartCountDownHeart = Clock.Now;
        }
    }
}
