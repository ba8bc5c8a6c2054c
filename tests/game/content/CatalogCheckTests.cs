using Cloudstep.Content;
using OrinExtension.Animation;

namespace Cloudstep.Game.Tests;

public sealed class CatalogCheckTests
{
    [Fact]
    public void The_screens_and_catalogs_are_sound()
    {
        using var game = new Sitting();
        Assert.Empty(CatalogCheck.Faults(game));
    }

    [Fact]
    public void Each_kind_of_fault_is_found()
    {
        using var game = new Sitting();
        Assets.Register("GUI/" + nameof(MapGUIZel), () => new SceneObject("Not a screen"));
        Assets.Register("GUI/" + nameof(RestartGameGUIZel), () =>
            Rooted(new RestartGameGUIZel { restartGameButton = new() }, new ElementGroup()));
        Assets.Register("GUI/" + nameof(SettingGUIZel), () => Rooted(new SettingGUIZel { restartGameButton = new() }, new GUIAnim()));
        Assets.Register(CatalogCheck.Catalogs + "Worlds", () => new ListWorldDataZel
        {
            ID = "worlds",
            Datas = [new() { ID = "lost_world", Datas = [new() { ID = Skins.Fox.ID, AssetName = "Nowhere" }] }],
        });

        // The catalogs of skins and hats are built anew for each run, so these changes end with it.
        Skins.Bee.FeaturesToOwn = [Skins.Robot];
        Skins.Robot.FeaturesToOwn = [Skins.Bee];
        Skins.Scout.FeaturesToOwn = [Skins.Bee];
        var knight = Skins.Knight.ModelPrefab.SceneObject;
        Skins.Knight.ModelPrefab = Template.Of(() =>
        {
            var model = Template.Rebuild(knight);
            model.Need<Animator>().graph = MotionGraph.Playing(new("Silent climb", 0.45f), CharacterAnimatorZel.ClimbTrigger);
            return model.Need<CharacterModelZel>();
        });

        string[] expected =
        [
            "Nothing at GUI/MapGUIZel", "Nothing at Lands/Nowhere", "RestartGameGUIZel has no GUIAnim", "SettingGUIZel has no group",
            $"Two records are {Skins.Fox.ID}", $"{Skins.Bee.ID} owns itself", $"{Skins.Robot.ID} owns itself",
            $"{Skins.Knight.ID} never steps up a ledge",
        ];
        Assert.Equal(expected.Order(), CatalogCheck.Faults(game).Order());
    }

    private static SceneObject Rooted(Component screen, Component part)
    {
        var root = Frames.Canvas("Screen", ScreenLayer.Popup);
        root.Add(screen);
        root.Add(part);
        return root;
    }
}
