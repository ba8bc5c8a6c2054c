namespace OrinExtension.GUI;

/// <summary>A row that shows a catalog record's name, description and picture.</summary>
public class BaseDataView<T> : ItemView<T>
    where T : BaseData
{
    public required Label nameText;
    public required Label descriptionText;
    public required Image avatarImage;
    public bool setNativeSizeAvatar;

    public override void SetData(T data, int index)
    {
        base.SetData(data, index);
        nameText.Text = data.Name;
        descriptionText.Text = data.Description;
        avatarImage.SetSprite(data.Avatar, setNativeSizeAvatar);
    }
}
