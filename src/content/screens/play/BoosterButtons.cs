/*
 * Stacks a button for each entry of Boosters.All in a column at the right edge. Add gives each one
 * a picture, a name and two groups that share the same spot, one for sale and one for running. It
 * then hands these parts to BoosterButtonZel, which has both groups and both backgrounds to switch
 * between.
 */
using Cloudstep.Game;

namespace Cloudstep.Content;

/// <summary>A round button for each booster, with its price on a tag, or a ring that drains while it runs.</summary>
internal static class BoosterButtons
{
    private const float Size = 88;

    public static void Build(SceneObject screen)
    {
        // Upright, the view shows the hub's gates about a third of the way down, so the column keeps below them.
        var column = screen.Column(48, Size).Named("Boosters")
            .Reflowing((it, upright) => it.At(Anchor.Right, Theme.Margin + 14, upright ? 20 : 100));
        foreach (var booster in Boosters.All)
        {
            Add(column, booster);
        }
    }

    private static void Add(SceneObject column, BoosterZel booster)
    {
        var button = column.BareButton(booster.Name, Tone.Cream.Disc, Size, Size);
        // A white tint leaves colours as they are, so a locked button is not dimmed.
        button.LockedTint = Color.White;
        var body = button.SceneObject;
        var picture = body.Icon(null, Size * 0.84f).At(0, 5);
        body.Label(booster.Name, 17, width: 124).At(Anchor.Bottom, 0, -37);

        var forSale = body.Group("For sale");
        // The three tags are pinned to the same place and would overlap if shown together;
        // RewardButtonZel receives them as alternatives.
        var (coins, video, free) = (Tag(forSale, "0", Icons.Coin), Tag(forSale, "Ad", Icons.Video), Tag(forSale, "Free"));
        var running = body.Group("Running").Hidden();
        // Added before the green ring so that it lies behind it: 96 across against 92, which
        // leaves a dark rim of 2 all round.
        running.Ring(Size + 8, Theme.Ink);
        var countdown = running.Add(new CountDownGroupZel
        {
            progressImage = running.Ring(Size + 4, Tone.Green.Light),
            timeText = Tag(running, "0", Icons.Clock).Caption,
        });

        body.Add(new BoosterButtonZel
        {
            booster = booster,
            rewardButton =
                body.Add(new RewardButtonZel { buyGroup = coins, adsGroup = video, freeGroup = free, priceText = coins.Caption }),
            bgImage = button.Need<Image>(),
            avatarImage = picture,
            countDown = countdown,
            useGroup = running,
            unuseGroup = forSale,
            useBG = Tone.Violet.Disc,
            normalBG = Tone.Cream.Disc,
        });
    }

    private static SceneObject Tag(SceneObject parent, string text, Sprite? icon = null)
    {
        var tag = parent.Pill(text, icon, width: 72, height: 30).At(Anchor.Bottom, 0, -14);
        tag.Need<Image>().Color = Theme.Ink;
        return tag;
    }
}
