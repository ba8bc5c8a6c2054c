namespace OrinExtension.GUI;

/// <summary>One star of the rating popup, on an object with a button.</summary>
public sealed class RateStar : Component
{
    public required Image starImage;

    private Button? getButton;
    private int star;

    /// <summary>Raised with the star's number, counted from 1.</summary>
    public event Action<int>? OnSelect;

    public void Click() => OnSelect?.Invoke(star);

    public void SetSprite(Sprite sprite) => starImage.SetSprite(sprite);

    public void SetStar(int star) => this.star = star;

    protected override void OnFirstFrame()
    {
        getButton = Need<Button>();
        getButton.Clicked += Click;
    }
}
