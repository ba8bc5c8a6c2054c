/*
 * Builds the popup shown before an ad and the one that offers a download. Both prepare the widgets
 * for their different states up front and hand them to the screen's component, which switches and
 * updates them while the player waits.
 */
using Cloudstep.Game;

namespace Cloudstep.Content;

/// <summary>The popups in which the player waits: for an ad break, and for a download.</summary>
public static class WaitingPopups
{
    public static WaitAdsGUIZel AdBreak()
    {
        var (root, panel, _, close) = Frames.Popup(nameof(WaitAdsGUIZel), "Tea break", Tone.Violet, width: 520, height: 420);

        // It closes itself, once the ad is over.
        close.Hidden();
        var dial = panel.SkyWindow(440, 230).At(Anchor.Top, 0, 72).Icon(Tone.Cream.Disc, 190).SceneObject;
        // This full ring is the track. The violet one below has the same size and place and must
        // be added later, so that it is drawn on top as progress.
        dial.Ring(150, Theme.Sand).At(0, 5);
        panel.Body("Catch your breath.\nA short ad is on its way.", width: 440).At(Anchor.Bottom, 0, 38);
        return root.Add(new WaitAdsGUIZel
        {
            progressImage = dial.Ring(150, Tone.Violet.Face).At(0, 5),
            timeText = dial.Label("", 76, width: 110).At(0, 7),
            timeWait = 3,
        });
    }

    public static DownloadGUIZel Download()
    {
        var (root, panel, _, close) = Frames.Popup(nameof(DownloadGUIZel), "Special delivery", Tone.Blue, height: 510);
        panel.Showcase(520, 210, y: 72, Icons.Download);

        var question = panel.Group("Question");
        // Both questions take the same place, so only one may show at a time; the first is visible
        // from the start. The button belongs to the surrounding group and serves either of them.
        var first = question.Body("A parcel is waiting for you.\nShall we fetch it now?").At(0, -78);
        var again = question.Body("<color=#CC3F5C>The parcel got lost in the clouds.</color>\nShall we try again?").At(0, -78).Hidden();
        var fetch = question.Button("Download", Tone.Green, Icons.Download, width: 400).Named("Fetch").At(Anchor.Bottom, 0, 36);

        // Hidden until the transfer starts, since its contents overlap the question group.
        var transfer = panel.Group("Transfer").Hidden();
        transfer.Body("It is on its way up!", lines: 1).At(0, -68);
        transfer.ProgressBar(out var filling, Tone.Green, width: 520, height: 46).At(0, -128);
        return root.Add(new DownloadGUIZel
        {
            sizeText = fetch.SceneObject.Caption,
            downloadingText = transfer.Heading("").At(0, -188),
            askGroup = question,
            startGroup = first.SceneObject,
            failGroup = again.SceneObject,
            downloadGroup = transfer,
            downloadProgress = filling,
            downloadButton = fetch,
            closeButton = close,
        });
    }
}
