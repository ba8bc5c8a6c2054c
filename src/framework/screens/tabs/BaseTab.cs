using OrinExtension;

/// <summary>One tab of a <see cref="GroupGUI{T}"/>, on an object with a button.</summary>
public class BaseTab<T> : Component
{
    public required Label titleText;
    public required Image bgImage;
    public required Sprite selectedSprite;
    public required Sprite unselectedSprite;
    public bool setBGNativeSize;

    /// <summary>Raised by a click while the tab is not selected.</summary>
    public event Action<BaseTab<T>>? OnSelect;

    public bool isSelected { get; private set; }

    public T Data { get; set; } = default!;

    public virtual void OnClick()
    {
        if (!isSelected)
        {
            OnSelect?.Invoke(this);
        }
    }

    public virtual void SetData(T data) => Data = data;

    public void SetSelect(bool isSelect)
    {
        isSelected = isSelect;
        bgImage.SetSprite(isSelect ? selectedSprite : unselectedSprite, setBGNativeSize);
    }

    /// <summary>An underscore breaks the line.</summary>
    public void SetTitle(string title) => titleText.Text = title.Replace('_', '\n');

    protected override void OnFirstFrame() => Need<Button>().Clicked += OnClick;
}
