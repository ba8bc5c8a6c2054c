using OrinExtension.GUI;

namespace Cloudstep.Game;

/// <summary>A place in a land where touching an item offers it, for coins or a video.</summary>
public abstract class GetPointZel : Component
{
    /// <summary>Shown for as long as the offer stands.</summary>
    public required SceneObject main;

    public required Transform modelParent;

    public abstract int Price { get; }
    public abstract string ID { get; }
    public abstract string Name { get; }
    public abstract string Description { get; }
    public abstract Sprite? Avatar { get; }

    public virtual void Init() { }

    /// <summary>Grants the item.</summary>
    public virtual void Get() { }

    protected override void OnFirstFrame() => Init();

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Tag == PlayerZel.Tag)
        {
            GUIController.Ins.Open<GiftGUIZel>()?.SetUp(ID, Name, Description, Price, Avatar, canBuy: true, Get);
        }
    }
}
