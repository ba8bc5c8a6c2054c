using Cloudstep.Game;

namespace Cloudstep.Content;

/// <summary>Holds out a booster, a skin or a vehicle.</summary>
public static class GiftPopup
{
    public static GiftGUIZel Build()
    {
        var (root, panel, _, close) = Frames.Popup(nameof(GiftGUIZel), "Look at this!", Tone.Violet, height: 580);
        root.Purse();
        var picture = panel.Showcase(520, 250, y: 72);
        var name = panel.Label("", 44).At(0, -68);
        var description = panel.Body("", width: 520).Sized(520, 60).At(0, -130);
        var answers = panel.Row(12, 76).At(Anchor.Bottom, 0, 38);
        var decline = answers.Button("Later", Tone.Slate, width: 148, height: 76).Named("Close");
        var (buy, price) = answers.CoinButton("Buy", "Buy", 170, 76);
        var gift = root.Add(new GiftGUIZel
        {
            nameText = name,
            descText = description,
            avatarImage = picture,
            getButton = answers.Button("Watch", Tone.Violet, Icons.Video, width: 186, height: 76),
            closeButton = close,
            buyButton = buy.SceneObject.Add(new BuyButtonZel { priceText = price }),
        });

        // Not one of the popup's close buttons, which would skip the interstitial that a refusal asks for.
        decline.Clicked += gift.OnClickClose;
        return gift;
    }
}
