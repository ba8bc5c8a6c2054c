using API.Ads;
using OrinExtension;
using OrinExtension.Audio;
using OrinExtension.GUI;

namespace Cloudstep.Game;

/// <summary>Starts the music, and keeps the loading screen up until the first world stands.</summary>
public sealed class AppManagerZel : Singleton<AppManagerZel>
{
    public required SoundClip bgSound;

    protected override void OnFirstFrame()
    {
        AudioManager.Ins.ChangeBGMusic(bgSound, overrideClip: false);
        if (GUIController.Ins.Open<LoadingGUI>() is { } loading)
        {
            loading.SetWait(() => LandManagerZel.Ins.IsInitilized);
            loading.CloseCallback = () => GUIController.Ins.Open<PlayGUIZel>();
        }
    }
}
