/*
 * Runs the dialogue around a download but downloads nothing itself. The caller passes the size and
 * a callback through SetSize and Ask, switches to the progress view with StartDownload, and
 * reports through SetProgress. The buttons only pass on the answer, and a refusal also closes the
 * screen.
 */
using OrinExtension;
using OrinExtension.GUI;

namespace Cloudstep.Game;

/// <summary>Asks whether to download something, and then shows the progress that its caller reports.</summary>
public sealed class DownloadGUIZel : BaseGUI
{
    private const float BarEasing = 15;

    public required Label sizeText;
    public required Label downloadingText;
    public required SceneObject askGroup;
    public required SceneObject startGroup;
    public required SceneObject failGroup;
    public required SceneObject downloadGroup;
    public required Image downloadProgress;
    public required Button downloadButton;
    public required Button closeButton;

    /// <summary>Hears the player's answer.</summary>
    public Action<bool>? AskComplete;

    private float targetProgress;

    public void SetSize(long size) => sizeText.Text = FormattableString.Invariant($"Download {size.GetMbSize()}mb");

    /// <summary>Shows the first question, or the one that follows a failed download.</summary>
    public void Ask(bool fail, Action<bool>? callback)
    {
        AskComplete = callback;
        startGroup.Active = !fail;
        failGroup.Active = fail;
        // Brings the question back in place of the progress view, which may still be showing after
        // a failed attempt.
        ToggleGroup(true);
    }

    public void ToggleGroup(bool ask)
    {
        askGroup.Active = ask;
        downloadGroup.Active = !ask;
    }

    public void StartDownload()
    {
        downloadProgress.Fill = 0;
        ToggleGroup(false);
    }

    public void SetProgress(long current, long total)
    {
        // A total of zero would otherwise divide zero by zero. The cast comes before the division,
        // because whole numbers would turn 3 / 4 into 0 and not 0.75.
        targetProgress = total == 0 ? 0 : (float)current / total;
        downloadingText.Text = FormattableString.Invariant($"Dowloading: {current.GetMbSize()}/{total.GetMbSize()} Mb");
    }

    public void OnClickDownload() => AskComplete?.Invoke(true);

    public void OnClickClose()
    {
        AskComplete?.Invoke(false);
        Close();
    }

    protected override void SetUp()
    {
        base.SetUp();
        downloadButton.Clicked += OnClickDownload;
        closeButton.Clicked += OnClickClose;
    }

    /// <summary>
    /// Reports only store a target, so the bar keeps moving between them. Frame time scales the
    /// step: at 60 frames a second it is 15 / 60 = 0.25.
    /// </summary>
    protected override void OnFrame() => downloadProgress.Fill = downloadProgress.Fill.Toward(targetProgress, Clock.FrameTime * BarEasing);
}
