/*
 * Adds a skin's ownership and a second trigger to the popup offer of the base class. Init runs in
 * the first frame, builds the model and subscribes to both events. Entering the second trigger
 * unlocks the skin, and owning it hides the display.
 */
using OrinExtension;

namespace Cloudstep.Game;

/// <summary>Shows a skin until it is owned. Coming near unlocks it for the shop and for later offers.</summary>
public sealed class GetSkinPointZel : GetPointZel
{
    public required SkinDataZel shopData;
    public required PlayerEnterTriggerZel trigger;

    public override int Price => shopData.Price;
    public override string ID => shopData.ID;
    public override string Name => shopData.Name;
    public override string Description => shopData.Description;
    public override Sprite? Avatar => shopData.Avatar;

    public override void Init()
    {
        if (shopData.IsOwned)
        {
            main.Active = false;
        }
        else
        {
            var model = Template.Copy(shopData.ModelPrefab, modelParent);
            model.Transform.LocalScale = Vector3.One;
            model.animator.SetState(AnimationState.Idle);
        }

        // Subscribed to for an owned skin too, which gets no model.
        trigger.OnPlayerEnter += OnPlayerEnter;
        LockedFeatureData.OnOwned += OwnSkin;
    }

    public override void Get()
    {
        shopData.Own();
        main.Active = false;
    }

    public void OnPlayerEnter() => shopData.Unlock();

    /// <summary>
    /// The event passes an ID, so a point reacts to its own skin alone, also when it was acquired
    /// elsewhere.
    /// </summary>
    public void OwnSkin(string id)
    {
        if (shopData.HasSameID(id))
        {
            main.Active = false;
        }
    }

    protected override void OnDestroyed() => LockedFeatureData.OnOwned -= OwnSkin;
}
