using API.LogEvent;
using OrinExtension.GUI;

namespace Cloudstep.Game;

/// <summary>Lists every land of the course, and opens on the one where the player stands.</summary>
public sealed class MapGUIZel : BasePauseGUI
{
    public required ListMapItemZel mapItems;
    public required CanvasRect content;

    /// <summary>Canvas units from one row to the next.</summary>
    public required float itemDistance;

    public override void Open()
    {
        base.Open();
        AnalyticsLogger.Ins.LogEvent("show_map");
        var worlds = DataManagerZel.Ins.Worlds;
        mapItems.Display(worlds.GetAllLands());
        content.AnchoredPosition =
            content.AnchoredPosition with { Y = -itemDistance * worlds.GetLandIndex(LandManagerZel.Ins.StandingLand) };
    }
}
