using OrinExtension.GUI;

namespace Cloudstep.Game;

/// <summary>Offers to climb again from the first land, with everything earned so far.</summary>
public sealed class CompleteGameGUIZel : BasePauseGUI
{
    public required Button replayButton;

    public void OnClickReplay()
    {
        LandManagerZel.Ins.Go(DataManagerZel.Ins.Worlds.FirstLand.ID);
        Close();
    }

    protected override void SetUp()
    {
        base.SetUp();
        replayButton.Clicked += OnClickReplay;
    }
}
