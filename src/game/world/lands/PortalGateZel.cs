using OrinExtension.Audio;

namespace Cloudstep.Game;

public enum PortalGateType
{
    Next = 0,
    Previous = 1,
}

/// <summary>Leads to the foot of the next world, or back to the top of the previous one.</summary>
public sealed class PortalGateZel : Component
{
    public required WorldDatasZel destinationWorld;
    public required PortalGateType type;
    public required SoundClip teleportSound;
    public required Label titleText;

    public string GetTitle() => type == PortalGateType.Next ? "NEXT WORLD" : "PREVIOUS WORLD";

    /// <summary>Where the portal comes out, once the lands of its world exist.</summary>
    public Transform GetDestination() =>
        type == PortalGateType.Next ? LandManagerZel.Ins.firstLand.PlayerStartPosition : LandManagerZel.Ins.lastLand.EndPoint;

    protected override void OnFirstFrame() => titleText.Text = GetTitle();

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Tag == PlayerZel.Tag && other.Find<PlayerZel>() is not null)
        {
            AudioManager.Ins.PlaySFX(teleportSound);
            SceneObject.Active = false;
            LandManagerZel.Ins.Load(destinationWorld, showGUI: true, () => GameplayManagerZel.Ins.Player.SetPosition(GetDestination()));
        }
    }
}
