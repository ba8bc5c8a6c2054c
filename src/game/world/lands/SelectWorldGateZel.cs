using API.LogEvent;
using OrinExtension.Audio;

namespace Cloudstep.Game;

/// <summary>A gate of the hub: it makes its world the selected one and leads to its foot.</summary>
public sealed class SelectWorldGateZel : Component
{
    public required WorldDatasZel destinationWorld;
    public required SoundClip teleportSound;

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Tag != PlayerZel.Tag || other.Find<PlayerZel>() is not { } player)
        {
            return;
        }

        AnalyticsLogger.Ins.LogEvent("select_land", new AnalyticsParameter("id", destinationWorld.ID));
        DataManagerZel.Ins.Worlds.SelectedWorldID = destinationWorld.ID;
        AudioManager.Ins.PlaySFX(teleportSound);
        SceneObject.Active = false;
        LandManagerZel.Ins.Load(destinationWorld, showGUI: true, () =>
            player.SetPosition(LandManagerZel.Ins.firstLand.PlayerStartPosition));
    }
}
