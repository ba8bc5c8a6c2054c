/*
 * Fills one row of the map from a land and carries out the teleport that the row offers. SetData
 * sets the row's visible state anew on each call, so it can be repeated for the same row. The
 * button's success event leads through OnTeleport to Teleport, which closes the map and sends the
 * player to the land that the row holds.
 */
using API.Ads;
using API.LogEvent;
using OrinExtension.GUI;

namespace Cloudstep.Game;

/// <summary>One land on the map, with the teleport to it. Rows alternate between the two sides.</summary>
public sealed class MapItemZel : ItemView<LandDataZel>
{
    /// <summary>The background of an ordinary land, then that of a big one.</summary>
    public required List<Sprite> bgSprites;

    public required float teleportPositionX;
    public required float teleportPositionBigX;
    public required float bgPositionX;
    public required Label nameText;
    public required Image bgImage;
    public required Image avatarImage;
    public required RewardButtonZel teleportButton;
    public required SceneObject lockedGroup;
    public required SceneObject currentPointer;
    public required Color lockColor;

    public override void SetData(LandDataZel data, int index)
    {
        base.SetData(data, index);
        teleportButton.ID = "teleport_" + data.ID;
        // Cheating opens the row only for display and use here; the land's own state is not
        // changed.
        var unlocked = data.IsUnlocked || AdManager.Ins.IsCheating;
        teleportButton.SetPrice(data.FreeTeleport ? 0 : GameplayManagerZel.Ins.Configs.TeleportPrice);
        // Teleport switches the button off, so a row that is displayed again needs it switched
        // back on.
        teleportButton.Interactable = true;
        lockedGroup.Active = !unlocked;

        var standing = LandManagerZel.Ins.StandingLand.HasSameID(data);
        teleportButton.SceneObject.Active = unlocked && !standing;
        currentPointer.Active = standing;

        nameText.SceneObject.Active = true;
        nameText.Text = unlocked ? data.Name : "???";
        avatarImage.Sprite = data.Avatar;
        avatarImage.Color = unlocked ? Color.White : lockColor;
        bgImage.Sprite = bgSprites[data.IsBigLand ? 1 : 0];
        // Follows the sprite's assignment, since the size is taken from the sprite.
        bgImage.UseNativeSize();

        // Even rows go to the positive side: with a bgPositionX of 120, row 0 lies at 120 and row
        // 1 at -120.
        var side = index % 2 == 0 ? 1 : -1;
        teleportButton.Rect.AnchoredPosition = new(side * (data.IsBigLand ? teleportPositionBigX : teleportPositionX), 0);
        bgImage.Transform.LocalPosition = new(side * bgPositionX, 0, 0);
    }

    public void OnTeleport() => Teleport();

    public void Teleport()
    {
        // The map is still there while it hides, and must not take a second payment.
        teleportButton.Interactable = false;
        GUIController.Ins.Close<MapGUIZel>();
        LandManagerZel.Ins.Go(HoldingData.ID);
        AnalyticsLogger.Ins.LogEvent("teleport", new AnalyticsParameter("id", HoldingData.ID));
    }

    /// <summary>
    /// Subscribed here and not in SetData, where each repeat would add another handler and one
    /// payment would teleport several times.
    /// </summary>
    protected override void OnFirstFrame() => teleportButton.OnGetSucess += OnTeleport;
}
