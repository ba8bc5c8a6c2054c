/*
 * CheckShow shows the panel unless the stored flag is set; Close hides it and sets the flag.
 */
using OrinExtension;

namespace Cloudstep.Game;

/// <summary>A panel that remembers having been closed.</summary>
public sealed class TutorialManagerZel : Component
{
    public required Button closeButton;
    /// <summary>
    /// The flag is stored under this key, so panels with the same key count as closed together.
    /// </summary>
    public string showKey = "ShowTutorial";

    public bool isShowed
    {
        get => PrefsExtension.GetBool(showKey, false);
        set => PrefsExtension.SetBool(showKey, value);
    }

    public void CheckShow() => SceneObject.Active = !isShowed;

    public void Close()
    {
        SceneObject.Active = false;
        isShowed = true;
    }

    protected override void OnFirstFrame() => closeButton.Clicked += Close;
}
