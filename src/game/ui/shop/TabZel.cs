namespace Cloudstep.Game;

/// <summary>A tab of the shop. Its tiles exist only while it is selected.</summary>
public sealed class TabZel : Component
{
    public required Image bgImage;
    public required Label titleText;

    /// <summary>The unselected background, then the selected one.</summary>
    public required List<Sprite> bgSprites;

    public required string title;
    public required ListShopItemZel listItem;
    public Action<TabZel>? OnSelect;

    private bool isSelected;

    public void Click()
    {
        if (!isSelected)
        {
            OnSelect?.Invoke(this);
        }
    }

    public void Select(bool value)
    {
        isSelected = value;
        bgImage.Sprite = bgSprites[value ? 1 : 0];
        listItem.SceneObject.Active = value;
    }

    public void Select()
    {
        Select(true);
        listItem.SetUp();
    }

    public void Deselect()
    {
        Select(false);
        listItem.Clear();
    }

    protected override void OnFirstFrame()
    {
        Need<Button>().Clicked += Click;
        titleText.Text = title;
    }
}
