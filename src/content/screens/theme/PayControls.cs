using Cloudstep.Game;

namespace Cloudstep.Content;

/// <summary>Buttons that cost something. A coin with a figure always means coins, and a clapperboard a video.</summary>
public static class PayControls
{
    extension(SceneObject parent)
    {
        /// <summary>A fat button that asks for coins, a video or nothing, whichever its price and the purse allow.</summary>
        /// <param name="verb">Stands before the price; a small button has none.</param>
        public RewardButtonZel RewardButton(string name, string verb = "", float width = 170, float height = 64)
        {
            var body = parent.BareButton(name, Tone.Gold.Slab, width, height).SceneObject;
            var (coins, price) = CoinFace(body, verb, height);
            return body.Add(new RewardButtonZel
            {
                buyGroup = coins,
                priceText = price,
                adsGroup = Face(body, Tone.Violet, Icons.Video, verb == "" ? "Watch" : verb),
                freeGroup = Face(body, Tone.Green, Icons.Check, verb == "" ? "Free" : verb),
            });
        }

        /// <summary>A fat button that only takes coins, and the label of its price.</summary>
        public (Button Button, Label Price) CoinButton(string name, string verb, float width, float height)
        {
            var button = parent.BareButton(name, Tone.Gold.Slab, width, height);
            return (button, CoinFace(button.SceneObject, verb, height).Price);
        }

        /// <summary>The player's coins, in the corner. A popup may have its own, to stay bright over the dimmed game.</summary>
        public void Purse()
        {
            var pill = parent.Pill("0", Icons.Coin, width: 118).Named("Coins").At(Anchor.TopLeft, Theme.Margin + 4, Theme.Margin + 4);
            pill.Need<Image>().Color = Theme.Ink;
            pill.Caption.Foretold = "0123456789";
            var flight = pill.Add(new OrinExtension.UI.GetPointBar { destination = pill.Emblem.Rect, icon = Icons.Coin });
            var source = parent.AddRect("Coin source").At(0, 100);
            pill.Add(new CoinBarZel { coinText = pill.Caption, getPoint = flight, getCoinPosition = source.Transform });
        }
    }

    private static (SceneObject Face, Label Price) CoinFace(SceneObject body, string verb, float height)
    {
        var row = body.Row(height / 9, height).At(0, height * Controls.Lift);
        if (verb != "")
        {
            row.Label(verb, height * 0.38f);
        }

        row.Icon(Icons.Coin, height * 0.56f);
        return (row, row.Label("0", height * 0.44f));
    }

    private static SceneObject Face(SceneObject body, Tone tone, Sprite icon, string text)
    {
        var (width, height) = (body.Rect.Size.X, body.Rect.Size.Y);
        var face = body.Shape(tone.Slab, width, height).SceneObject.Named(text).Hidden();
        var row = face.Row(height / 9, height).At(0, height * Controls.Lift);
        row.Icon(icon, height * 0.56f);
        row.Label(text, height * 0.38f);
        return face;
    }
}
