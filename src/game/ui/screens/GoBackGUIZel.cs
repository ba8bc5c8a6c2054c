using API.Ads;
using API.LogEvent;
using OrinExtension.GUI;

namespace Cloudstep.Game;

/// <summary>After a long fall, offers the way back to the highest land reached.</summary>
public sealed class GoBackGUIZel : BasePauseGUI
{
    public required Image avatarImage;
    public required Label nameText;
    public required RewardButtonZel backButton;

    private LandDataZel landData = null!;

    public void SetLand(LandDataZel data)
    {
        landData = data;
        avatarImage.Sprite = data.Avatar;
        nameText.Text = data.Name;
        backButton.Interactable = true;
    }

    public void OnClickBackButton()
    {
        // The popup stays up until the ad manager answers, and must not take a second payment meanwhile.
        backButton.Interactable = false;
        Close();
        LandManagerZel.Ins.Go(landData.ID);
        AnalyticsLogger.Ins.LogEvent("go_back", new AnalyticsParameter("id", landData.ID));
    }

    public override void Close() => AdManager.Ins.ShowFull("no_go_back", base.Close);

    protected override void OnFirstFrame()
    {
        backButton.SetPrice(GameplayManagerZel.Ins.Configs.TeleportPrice);
        backButton.OnGetSucess += OnClickBackButton;
        backButton.ID = "go_back";
    }
}
