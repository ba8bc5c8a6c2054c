/*
 * Fills a scrolling list of levels whose rows hold five buttons each, joined by a winding path.
 * BuildPanel gives the list a template made by Build, and UpdateScrollObject then fills a row for
 * the index it is to show. Everything that depends on the index is set again there, so a row can
 * be given another index.
 */
using Cloudstep.Content;
using OrinExtension.SelectLevel;

namespace Cloudstep.Tools;

/// <summary>How a game takes up the level list: its row fills the level buttons, and draws the path that winds through them.</summary>
internal sealed class SampleLevelRow : SelectLevelItemRow
{
    private const int Levels = 5;
    private const float Pitch = 108;
    private const float Height = 104;
    private const float PathWidth = 16;

    /// <summary>The piece of path that comes down from the row above.</summary>
    public required CanvasRect bend;

    public static SelectLevelPanel BuildPanel(SceneObject screen)
    {
        var panel = screen.Panel(640, 600).At(0, -20);
        panel.Ribbon("Levels", Tone.Green, 440).At(Anchor.Top, 0, -36);
        var list = panel.Well(574, 484).At(Anchor.Bottom, 0, 44).ScrollList("Levels", layout: null).Filling(top: 4);
        return panel.Add(new SelectLevelPanel { verticalScroll = list, referenceObject = Template.Of(Build).SceneObject });
    }

    public override void UpdateScrollObject(ListSelectLevelItemData data, int index)
    {
        base.UpdateScrollObject(data, index);
        for (var i = 0; i < Levels; i++)
        {
            // Children are taken by position, so the parent must hold only the buttons, and the
            // data needs at least five entries.
            selectLevelItemParent.Children[i].Need<SelectLevelItem>().SetUp(data.datas[i]);
        }

        // The first row has nothing above it, so its bend is hidden. Row 1 gets its bend at 216 on
        // the right and row 2 at -216 on the left, over the outermost buttons.
        bend.SceneObject.Active = index > 0;
        bend.AnchoredPosition = bend.AnchoredPosition with { X = (index % 2 == 0 ? -2 : 2) * Pitch };
    }

    private static SampleLevelRow Build()
    {
        var row = new SceneObject("Row", new CanvasRect()).Sized(Levels * Pitch, Height);
        // The bar is 4 * 108 = 432 long, which reaches from the middle of the first button to that
        // of the last.
        row.Shape(null, (Levels - 1) * Pitch, PathWidth, Tone.Gold.Face);
        var bend = row.Shape(null, PathWidth, 30, Tone.Gold.Face).At(0, 50).Rect;
        // Buttons are 90 wide, so a gap of 18 puts their middles one pitch of 108 apart.
        var items = row.Row(spacing: Pitch - 90, Height);
        for (var i = 0; i < Levels; i++)
        {
            var button = items.BareButton("Level", Tone.Blue.Slab, 90, 80).SceneObject;
            button.Add(new SelectLevelItem { levelText = button.Label("", 26, width: 76).At(0, 4) });
        }

        return row.Add(new SampleLevelRow { selectLevelItemParent = items.Transform, bend = bend });
    }
}
