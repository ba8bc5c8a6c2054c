/*
 * Logs an analytics event on each opening, then hands the skin catalog's records to the list for
 * display.
 */
using API.LogEvent;
using OrinExtension.GUI;

namespace Cloudstep.Game;

/// <summary>Where skins are bought and put on.</summary>
public sealed class SkinGUIZel : BasePauseGUI
{
    public required SelectSkinListZel list;

    public override void Open()
    {
        base.Open();
        AnalyticsLogger.Ins.LogEvent("show_select_skin");
        list.Display(DataManagerZel.Ins.ShopSkins.Datas);
    }
}
