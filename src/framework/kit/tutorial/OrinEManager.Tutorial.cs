namespace OrinExtension;

public sealed partial class OrinEManager
{
    private ClickTutorial? tutorialPrefab;
    private bool isShowingClickTutorial;

    /// <summary>Stops the game and points at a button until it is clicked. There is only one such tutorial at a time.</summary>
    public void ShowClickTutorial(Canvas canvas, Button button)
    {
        if (isShowingClickTutorial)
        {
            return;
        }

        isShowingClickTutorial = true;
        Pause();
        PoolObjects.Ins.Spawn(GetTutorialPrefab(), canvas.Transform).Show(button, () =>
        {
            isShowingClickTutorial = false;
            UnPause();
        });
    }

    public ClickTutorial GetTutorialPrefab() => tutorialPrefab = Assets.Load<ClickTutorial>("Prefabs/ClickTutorial")!;
}
