/*
 * Draws one skin from the record in HoldingData. A successful rewardButton leads to OwnSkin, which
 * marks the record as owned and redraws the whole row. The use button only tells the record, and
 * the row catches up through the static OnChangeUsing event.
 */
using OrinExtension.GUI;

namespace Cloudstep.Game;

/// <summary>One skin on the skin screen: for sale, owned, or in use.</summary>
public sealed class SkinItemZel : ItemView<ShopDataZel>
{
    public required Image avatarImage;
    public required Label nameText;
    public required SceneObject lockedGroup;
    public required SceneObject unlockedGroup;
    public required SceneObject usingGroup;
    public required Button useButton;
    public required RewardButtonZel rewardButton;

    public override void SetData(ShopDataZel data, int index)
    {
        // ResetStates reads HoldingData, so the base call comes first.
        base.SetData(data, index);
        ResetStates();
    }

    public void ResetStates()
    {
        var skin = HoldingData;
        rewardButton.SetPrice(skin.Price);
        rewardButton.SceneObject.Active = !skin.IsOwned;
        // The reward button refuses clicks while its ID is empty, and uses the ID as the video's
        // placement.
        rewardButton.ID = skin.ID;
        unlockedGroup.Active = skin.IsUnlocked;
        lockedGroup.Active = !skin.IsUnlocked;
        useButton.SceneObject.Active = skin.IsOwned && !skin.IsUsing;
        usingGroup.Active = skin.IsOwned && skin.IsUsing;
        avatarImage.Sprite = skin.Avatar;
        nameText.Text = skin.Name;
    }

    public void OnClickUse() => HoldingData.Use();

    public void OnChangeUsing(string id, ShopDataZel data)
    {
        // The ID is the catalog's, not the skin's: a change among hats is passed over, while a
        // change among skins also reaches the row that was in use before, whose use button
        // returns.
        if (HoldingData.Manager.HasSameID(id))
        {
            useButton.SceneObject.Active = HoldingData.IsOwned && !HoldingData.IsUsing;
            usingGroup.Active = HoldingData.IsUsing;
        }
    }

    public void OwnSkin()
    {
        HoldingData.Own();
        ResetStates();
    }

    protected override void OnFirstFrame()
    {
        ListShopDataZel.OnChangeUsing += OnChangeUsing;
        useButton.Clicked += OnClickUse;
        rewardButton.OnGetSucess += OwnSkin;
    }

    protected override void OnDestroyed() => ListShopDataZel.OnChangeUsing -= OnChangeUsing;
}
