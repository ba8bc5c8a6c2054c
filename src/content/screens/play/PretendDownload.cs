/*
 * Drives the download screen with a tween: Offer opens it and asks, and each acceptance runs the
 * progress, whose end asks again or closes the screen.
 */
using Cloudstep.Game;
using OrinExtension.GUI;

namespace Cloudstep.Content;

/// <summary>Takes the download screen through all its states in test mode. Nothing is fetched; the first try breaks off halfway.</summary>
internal sealed class PretendDownload : Component
{
    private const long Size = 48 << 20;
    private const float Seconds = 3;

    private Tween? transfer;

    public void Offer()
    {
        if (GUIController.Ins.Open<DownloadGUIZel>() is { } screen)
        {
            screen.SetSize(Size);
            Ask(screen, hasFailed: false);
        }
    }

    private void Ask(DownloadGUIZel screen, bool hasFailed) => screen.Ask(hasFailed, accepted =>
    {
        // Stops an earlier run, so that two tweens never report progress to the screen at once.
        transfer?.Kill();
        if (!accepted)
        {
            return;
        }

        screen.SetProgress(0, Size);
        screen.StartDownload();
        // The first try covers half in 1.5 seconds; the retry starts from zero and takes 3, at the
        // same speed.
        var reach = hasFailed ? 1 : 0.5f;
        transfer = Tween.Value(this, 0, reach, Seconds * reach, share => screen.SetProgress((long)(share * Size), Size))
            .Eased(Ease.Linear)
            .Then(hasFailed ? screen.Close : () => Ask(screen, hasFailed: true));
    });
}
