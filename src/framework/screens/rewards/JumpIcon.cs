using OrinExtension;

/// <summary>One of the icons that fly to a counter.</summary>
public sealed class JumpIcon : RecylableObject
{
    public required Image iconImage;

    public void SetIcon(Sprite sprite) => iconImage.SetSprite(sprite);
}
