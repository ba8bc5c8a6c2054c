using API.Ads;
using API.LogEvent;
using OrinExtension;
using OrinExtension.GUI;

namespace Cloudstep.Game;

/// <summary>Celebrates a land reached for the first time: it pays a coin as it opens, and unlocks the land as it closes.</summary>
/// <remarks>
/// A game that ends between the two leaves the land locked, so the popup comes again at the next visit. What it has already
/// counted and paid for that land is stored beside the count and the coin, in the same frame, and is not counted or paid again.
/// </remarks>
public sealed class NewLandGUIZel : BasePauseGUI
{
    public required Image avatarImage;
    public required Label nameText;
    public required Label timeText;

    private const int Counted = 1;
    private const int Paid = 2;

    private LandDataZel data = null!;

    private int Progress
    {
        get => KeyValueStore.Current.Read(PrefKeysZel.NEW_LAND_PROGRESS + data.ID, 0);
        set => KeyValueStore.Current.Write(PrefKeysZel.NEW_LAND_PROGRESS + data.ID, value);
    }

    public void SetLand(LandDataZel data)
    {
        this.data = data;
        avatarImage.Sprite = data.Avatar;
        nameText.Text = data.Name;
        timeText.Text = "Total time: " + GameplayManagerZel.Ins.PlayTime.ToMinuteFormat();
        if (Progress < Counted)
        {
            DataManagerZel.Ins.LandUnlockCount++;
            Progress = Counted;
        }
    }

    public override void Close() => AdManager.Ins.ShowFull("new_land", () =>
    {
        AnalyticsLogger.Ins.LogEvent("unlock_land",
            [new("id", data.ID), new("selected_world_id", DataManagerZel.Ins.Worlds.SelectedWorldID)]);
        data.Unlock();

        // Cleared, so that a land that is locked again by a new course is celebrated afresh.
        Progress = 0;
        base.Close();
    });

    protected override void OnOpened()
    {
        base.OnOpened();
        if (Progress < Paid)
        {
            DataManagerZel.Ins.GetCoin(1, 1);
            Progress = Paid;
        }
    }

    protected override void OnClosed()
    {
        base.OnClosed();
        if (DataManagerZel.Ins.LandUnlockCount > 1 && AppRemoteDatasZel.Ins.UseRate)
        {
            GameExtensions.RateApp();
        }
    }
}
