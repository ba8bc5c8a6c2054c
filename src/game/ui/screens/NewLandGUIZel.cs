using API.Ads;
using API.LogEvent;
using OrinExtension;
using OrinExtension.GUI;

namespace Cloudstep.Game;

/// <summary>Celebrates a land reached for the first time: it pays a coin as it opens, and unlocks the land as it closes.</summary>
public sealed class NewLandGUIZel : BasePauseGUI
{
    public required Image avatarImage;
    public required Label nameText;
    public required Label timeText;

    private LandDataZel data = null!;

    public void SetLand(LandDataZel data)
    {
        this.data = data;
        avatarImage.Sprite = data.Avatar;
        nameText.Text = data.Name;
        timeText.Text = "Total time: " + GameplayManagerZel.Ins.PlayTime.ToMinuteFormat();
        DataManagerZel.Ins.LandUnlockCount++;
    }

    public override void Close() => AdManager.Ins.ShowFull("new_land", () =>
    {
        AnalyticsLogger.Ins.LogEvent("unlock_land",
            [new("id", data.ID), new("selected_world_id", DataManagerZel.Ins.Worlds.SelectedWorldID)]);
        data.Unlock();
        base.Close();
    });

    protected override void OnOpened()
    {
        base.OnOpened();
        DataManagerZel.Ins.GetCoin(1, 1);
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
