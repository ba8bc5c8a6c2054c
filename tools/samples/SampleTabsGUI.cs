/*
 * Builds a backpack popup with three tabs and a list below them. Each page is a small catalog: its
 * name is the title of a tab, and its records are the rows shown when that tab is chosen. The base
 * class takes the pages and titles through the overridden properties and passes a page to Display,
 * which hands its records to the list view. Tab and Row build the templates for the tabs and the
 * rows.
 */
using Cloudstep.Content;
using OrinExtension;
using OrinExtension.GUI;

namespace Cloudstep.Tools;

/// <summary>How a popup with tabs is made: each tab is a catalog, whose records are listed below it.</summary>
internal sealed class SampleTabsGUI : GroupGUI<ListBaseData<BaseData>>
{
    public required List<ListBaseData<BaseData>> pages;
    public required ListItemView<BaseDataView<BaseData>, BaseData> list;

    /// <summary>
    /// Datas and Titles both come from pages, so a title and its page share an index.
    /// </summary>
    protected override List<ListBaseData<BaseData>> Datas => pages;

    protected override List<string> Titles => pages.ConvertAll(page => page.Name);

    public static SampleTabsGUI Build()
    {
        var (root, panel, _, close) = Frames.Popup(nameof(SampleTabsGUI), "Backpack", Tone.Blue, width: 640, height: 580);
        var rows = panel.Well(570, 352).At(Anchor.Bottom, 0, 44).Column(spacing: 10);
        return root.Add(new SampleTabsGUI
        {
            closeButtons = [close],
            tabsParent = panel.Row(spacing: 12, height: 92).At(Anchor.Top, 0, 76).Transform,
            tabPrefab = Template.Of(Tab),
            list = rows.Add(new ListItemView<BaseDataView<BaseData>, BaseData> { prefab = Template.Of(Row), itemParent = rows.Transform }),
            pages =
            [
                Page("Gear", ("Map", "Shows every land below.", Icons.Map), ("Camera", "For the view from the top.", Icons.Camera)),
                Page(
                    "Lucky_finds",
                    ("Summit cup", "Won at the top of the Great Oak.", Icons.Trophy),
                    ("Parcel", "It rattles when you jump.", Icons.Gift),
                    ("Fallen star", "Still a little warm.", Icons.Star)),
                Page("Clothes", ("Top hat", "Stays on in any wind.", Icons.Hat)),
            ],
        });
    }

    /// <summary>
    /// The base class opens the popup first, and then the tab at OpenTabIndex is set, on every
    /// opening.
    /// </summary>
    public override void Open()
    {
        base.Open();
        SetTab(OpenTabIndex);
    }

    protected override void Display(ListBaseData<BaseData> data) => list.Display(data.Datas);

    /// <summary>
    /// The name also serves as the ID, for the page and for each thing in it, so names should
    /// differ wherever records are told apart by ID.
    /// </summary>
    private static ListBaseData<BaseData> Page(string name, params (string Name, string Text, Sprite Icon)[] things) => new()
    {
        ID = name,
        Name = name,
        Datas = [.. things.Select(thing =>
            new BaseData { ID = thing.Name, Name = thing.Name, Description = thing.Text, Avatar = thing.Icon })],
    };

    private static BaseTab<ListBaseData<BaseData>> Tab()
    {
        var tab = new SceneObject("Tab", new CanvasRect()).Sized(180, 92);
        // This image is the tab's background: the tab component gets it along with a gold sprite
        // for the selected state and a slate one for the rest.
        var body = tab.Add(new Image());
        tab.Add(new ButtonScale());
        return tab.Add(new BaseTab<ListBaseData<BaseData>>
        {
            titleText = tab.Label("", 26).Filling(12, 16, 12, 8),
            bgImage = body,
            selectedSprite = Tone.Gold.Slab,
            unselectedSprite = Tone.Slate.Slab,
        });
    }

    private static BaseDataView<BaseData> Row()
    {
        var row = new SceneObject("Row", new CanvasRect()).Sized(540, 100);
        row.Add(new Image { Sprite = Tone.Cream.Slab });
        // Both texts start at 112, clear of the picture, which begins at 26 and is 68 wide. The
        // name sits above the middle of the row and the description below it.
        var name = row.Body("", 28, width: 400, lines: 1).At(Anchor.Left, 112, 20);
        var description = row.Body("", 22, width: 400, lines: 1).At(Anchor.Left, 112, -14);
        (name.Weight, name.Color) = (TypeWeight.Heavy, Theme.Ink);
        name.Alignment = description.Alignment = Anchor.Left;
        return row.Add(new BaseDataView<BaseData>
        {
            nameText = name, descriptionText = description, avatarImage = row.Icon(null, 68)
            .At(Anchor.Left, 26, 4)
        });
    }
}
