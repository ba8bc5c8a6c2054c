using OrinExtension.GUI;

namespace Cloudstep.Game;

public sealed partial class LandManagerZel
{
    private int currentLoadingProgress;
    private int totalLoadingProgress;

    /// <summary>The load that is running and those that wait for it.</summary>
    private int pendingLoads;

    private bool isLoading;

    /// <summary>Raised with the share of the running load that is done.</summary>
    public static event Action<float>? OnUpdateLoadingProgress;

    public void Load(WorldDatasZel world, bool showGUI, Action? finish) => Run(IELoadWorld(world, showGUI, finish));

    /// <summary>Replaces the lands with another world's while the player waits for <paramref name="finish"/> to place them.</summary>
    public IEnumerator<Wait> IELoadWorld(WorldDatasZel world, bool showGUI, Action? finish)
    {
        // A popup that was open when a load began can ask for another, and two at once would build into each other's lands.
        pendingLoads++;
        while (isLoading)
        {
            yield return Wait.NextFrame;
        }

        isLoading = true;
        currentWorld = world;
        Player.LeaveCarrier();
        HoldPlayer(true);

        // An offer of the way back that is still to come would lead into the world being taken down.
        Tween.KillTagged(this);
        if (showGUI)
        {
            GUIController.Ins.Open<LoadWorldGUIZel>();
        }

        yield return Wait.Seconds(0.5f);
        yield return Wait.For(IELoadLands(world));
        yield return Wait.Seconds(0.5f);

        if (showGUI)
        {
            GUIController.Ins.Close<LoadWorldGUIZel>();
        }

        isLoading = false;
        finish?.Invoke();

        // The finish step may have begun another load, which the player then waits for.
        HoldPlayer(--pendingLoads > 0);
    }

    // The new lands are built round the spot where the player waits, so their triggers must not see the player.
    private static void HoldPlayer(bool held)
    {
        Player.IsActivated = !held;
        Player.SetsOffTriggers = !held;
    }

    private IEnumerator<Wait> IELoadLands(WorldDatasZel world)
    {
        currentLoadingProgress = 0;
        totalLoadingProgress = world.Datas.Count + lands.Count;
        foreach (var land in lands)
        {
            land.SceneObject.Destroy();
            yield return Wait.Seconds(0.1f);
            StepProgress();
        }

        lands.Clear();
        foreach (var data in world.Datas)
        {
            var request = Assets.LoadAsync<LandZel>("Lands/" + data.AssetName);
            yield return Wait.For(request);
            var land = Template.Copy(request.Asset!, Transform);
            land.Transform.Position = data.ScenePosition;
            land.Transform.Angles = data.SceneEulerAngles;
            lands.Add(land);
            if (data.SkyboxTexture is { } sky)
            {
                Atmosphere.Foresee(sky);
            }

            yield return Wait.Seconds(0.2f);
            StepProgress();
        }

        highestLand = firstLand.Data;
        StandingLand = firstLand.Data;
        CustomBlenderZel.Ins.ChangeSkybox(StandingLand.SkyboxTexture);
        yield return Wait.Seconds(0.1f);
    }

    private void StepProgress()
    {
        currentLoadingProgress++;
        OnUpdateLoadingProgress?.Invoke((float)currentLoadingProgress / totalLoadingProgress);
    }
}
