/*
 * Builds the shop popup, whose skin and hat pages share one tile template and one model stand.
 * Build makes the pages and their lists first, because each tab needs the list it stands for, and
 * then gives lists, tabs and stand to the ShopGUIZel on the root. Reflowing callbacks size and
 * place the main areas for upright and wide windows.
 */
using Cloudstep.Game;

namespace Cloudstep.Content;

/// <summary>The tabbed shop: a live model in a window, beside or above the tiles that it tries on.</summary>
public static class ShopScreen
{
    /// <summary>
    /// Fits four tile columns: 4 * 140 plus three gaps of 14 is 602, which leaves 18 for the grid's
    /// padding.
    /// </summary>
    private const float ShelfWidth = 620;

    public static ShopGUIZel Build()
    {
        var (root, panel, _, close) = Frames.Popup(nameof(ShopGUIZel), "Cloud Boutique", Tone.Gold);
        // The wide layout adds up to 32 + 290 + 12 + 620 + 26 = 980 across, and the upright one to
        // 72 + 380 + 18 + 538 + 32 = 1040 down. Change these sizes together with those of the
        // window and shelf.
        panel.Reflowing((it, upright) => it.Sized(upright ? 672 : 980, upright ? 1040 : 638));
        root.Purse();

        var window = panel.SkyWindow(290, 520).Reflowing((it, upright) =>
            it.Sized(upright ? ShelfWidth - 12 : 290, upright ? 380 : 520).At(upright ? Anchor.Top : Anchor.TopLeft, upright ? 0 : 32, 72));
        // A point without size that carries both the cloud and the model, so they move together
        // when the layout turns.
        var spot = window.AddRect("Spot", Vector2.Zero).Reflowing((it, upright) => it.At(0, upright ? -146 : -160));
        spot.Shape(Shapes.Cloud, 230, 76).At(0, 2);

        var shelf = panel.AddRect("Shelf", new(ShelfWidth, 538))
            .Reflowing((it, upright) => it.At(upright ? Anchor.Bottom : Anchor.BottomRight, upright ? 0 : 26, 32));
        var tile = Template.Of(Tile);
        var (skinPage, hatPage) = (Page(shelf, "Skin tiles"), Page(shelf, "Hat tiles"));
        var skins = skinPage.SceneObject.Add(new ListSkinItemZel { itemPrefab = tile, itemParent = skinPage.content });
        var hats = hatPage.SceneObject.Add(new ListHatItemZel { itemPrefab = tile, itemParent = hatPage.content });
        var tabs = shelf.Row(14, 62).At(Anchor.Top, 0, 2);

        return root.Add(new ShopGUIZel
        {
            closeButtons = [close],
            listSkin = skins,
            listHat = hats,
            skinParent = spot.ModelStand(0, 0, metre: 125),
            tabs = [Tab(tabs, "Skins", Icons.Shirt, skins), Tab(tabs, "Hats", Icons.Hat, hats)],
        });
    }

    private static ScrollArea Page(SceneObject shelf, string name)
    {
        // The tabs end 2 + 62 = 64 below the shelf's top, so starting at 72 leaves a gap of 8.
        // Both pages fill this same area.
        var page = shelf.CardList(name, new(140, 216)).Filling(top: 72);
        page.SceneObject.Add(new ShopTabZel());
        return page;
    }

    private static TabZel Tab(SceneObject row, string title, Sprite icon, ListShopItemZel tiles)
    {
        var button = row.Button(title, Tone.Slate, icon, width: 294, height: 62).Named(title + " tab");
        // The button starts with the slate slab, which is also the first entry of bgSprites.
        return button.SceneObject.Add(new TabZel
        {
            bgImage = button.Need<Image>(),
            titleText = button.SceneObject.Caption,
            bgSprites = [Tone.Slate.Slab, Tone.Blue.Slab],
            title = title,
            listItem = tiles,
        });
    }

    private static ShopItemZel Tile()
    {
        var tile = new SceneObject("Shop tile", new CanvasRect());
        tile.Add(new Image { Sprite = Tone.Cream.Slab });
        tile.Add(new Button());
        // Made without a size and then stretched over the tile. It is added before the well and
        // picture so that it lies beneath them.
        var selected = tile.Shape(Tone.Blue.Slab, 0, 0).Filling().SceneObject.Named("Selected");
        tile.Well(120, 136).At(Anchor.Top, 0, 10);
        var picture = tile.Icon(null, 124).At(Anchor.Top, 0, 18);
        // Buy, watch and wear buttons and the worn mark overlap at the tile's foot, so ShopItemZel
        // has to show one at a time.
        var (buy, price) = tile.CoinButton("Buy", "", 120, 48);
        return tile.Add(new ShopItemZel
        {
            avatarImage = picture,
            watchButton = tile.Button("Watch", Tone.Violet, Icons.Video, 120, 48).At(Anchor.Bottom, 0, 16),
            buyButton = buy.At(Anchor.Bottom, 0, 16),
            equipButton = tile.Button("Wear", Tone.Green, width: 120, height: 48).At(Anchor.Bottom, 0, 16),
            priceText = price,
            selectedGroup = selected,
            usingGroup = tile.WornMark(42).At(Anchor.Bottom, 0, 22),
        });
    }
}
