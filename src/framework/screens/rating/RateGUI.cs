namespace OrinExtension.GUI;

/// <summary>Asks for a rating in stars, and sends a pleased player on to the store's page.</summary>
public sealed class RateGUI : BasePopupGUI
{
    /// <summary>Seconds of real time for which the chosen stars stay in view.</summary>
    public float timeDelayClose = 0.5f;

    /// <summary>The lowest rating that leads to the store.</summary>
    public int minStar = 4;
    public required Sprite activeSprite;
    public required Sprite deactiveSprite;
    public required List<RateStar> stars;

    private bool rated;

    public override void Open()
    {
        base.Open();
        rated = false;
    }

    public void OnSelect(int star)
    {
        if (rated)
        {
            return;
        }

        rated = true;
        for (var i = 0; i < stars.Count; i++)
        {
            stars[i].SetSprite(i < star ? activeSprite : deactiveSprite);
        }

        Delay.RealSeconds(this, timeDelayClose, () =>
        {
            if (star >= minStar)
            {
                GameExtensions.OpenGoogleStore();
            }

            Close();
        });
    }

    protected override void SetUp()
    {
        base.SetUp();
        for (var i = 0; i < stars.Count; i++)
        {
            stars[i].SetStar(i + 1);
            stars[i].SetSprite(deactiveSprite);
            stars[i].OnSelect += OnSelect;
        }
    }
}
