/*
 * Builds the skin popup: a scrolling grid, a card template, and a list component that receives
 * both. The list is added to the root before SkinGUIZel, which takes a reference to it.
 */
using Cloudstep.Game;

namespace Cloudstep.Content;

/// <summary>A card for every skin, to buy it or to put it on.</summary>
public static class SkinScreen
{
    public static SkinGUIZel Build()
    {
        var (root, panel, _, close) = Frames.Popup(nameof(SkinGUIZel), "Skins", Tone.Violet);
        // Upright, three cards of 196 with their gaps of 14 need 616 of the 672; wide, four need
        // 826 of the 896.
        panel.Reflowing((it, upright) => it.Sized(upright ? 672 : 896, upright ? 900 : 638));
        root.Purse();
        var cards = panel.CardList("Skins", new(196, 256)).Filling(20, 34, 20, 60);
        var list = root.Add(new SelectSkinListZel { prefab = Template.Of(Card), itemParent = cards.content });
        return root.Add(new SkinGUIZel { closeButtons = [close], list = list });
    }

    private static SkinItemZel Card()
    {
        var card = new SceneObject("Skin", new CanvasRect());
        card.Add(new Image { Sprite = Tone.Cream.Slab });
        // A plain backing that remains when the sky window, in the same place above it, is hidden.
        // The picture comes next and the veil last, since later children cover earlier ones.
        card.Shape(Shapes.Rounded, 172, 146, Tone.Slate.Light).At(Anchor.Top, 0, 12);
        var found = card.SkyWindow(172, 146).At(Anchor.Top, 0, 12);
        var picture = card.Icon(null, 142).At(Anchor.Top, 0, 14);

        // A skin that has not been found yet is still for sale, so it is only veiled.
        var unfound = card.Group("Not found");
        unfound.Shape(Shapes.Rounded, 172, 146, Theme.Ink.WithAlpha(0.42f)).At(Anchor.Top, 0, 12);
        unfound.Icon(Icons.Lock, 40).At(Anchor.TopRight, 18, 18);

        // The worn mark and both buttons share one place at the bottom, so only one of them should
        // be visible.
        return card.Add(new SkinItemZel
        {
            avatarImage = picture,
            nameText = card.Heading("", 23, width: 172).At(Anchor.Top, 0, 158),
            lockedGroup = unfound,
            unlockedGroup = found,
            usingGroup = card.WornMark(52).At(Anchor.Bottom, 0, 16),
            useButton = card.Button("Wear", Tone.Blue, width: 168, height: 52).At(Anchor.Bottom, 0, 16),
            rewardButton = card.RewardButton("Buy", width: 168, height: 52).At(Anchor.Bottom, 0, 16),
        });
    }
}
