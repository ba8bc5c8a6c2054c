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
        var answers = panel.Row(16, 84).At(Anchor.Bottom, 0, 36);
        var (buy, price) = answers.CoinButton("Buy", "Buy", 230, 84);
        return root.Add(new GiftGUIZel
        {
            nameText = name,
            descText = description,
            avatarImage = picture,
            getButton = answers.Button("Watch to get", Tone.Violet, Icons.Video, width: 294).Named("Watch"),
            closeButton = close,
            buyButton = buy.SceneObject.Add(new BuyButtonZel { priceText = price }),
        });
    }
}
