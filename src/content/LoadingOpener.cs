using API.Ads;
using OrinExtension.GUI;

namespace Cloudstep.Content;

/// <summary>Opens the loading screen on the first frame.</summary>
internal sealed class LoadingOpener : Component
{
    protected override void OnFirstFrame() => GUIController.Ins.Open<LoadingGUI>();
}
