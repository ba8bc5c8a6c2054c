/*
 * Runs CatalogCheck on the registered content, which must give no faults, and then on content
 * spoilt on purpose, which must give exactly the expected ones. The second test registers its
 * broken assets after the Sitting has started and before Faults loads them. Rooted builds a screen
 * that has a canvas and one other part, so that a single part is missing.
 */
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
        // An object without the screen component loads as null, so it is reported as nothing at
        // that path.
        Assets.Register("GUI/" + nameof(MapGUIZel), () => new SceneObject("Not a screen"));
        Assets.Register("GUI/" + nameof(RestartGameGUIZel), () =>
            Rooted(new RestartGameGUIZel { restartGameButton = new() }, new ElementGroup()));
        Assets.Register("GUI/" + nameof(SettingGUIZel), () => Rooted(new SettingGUIZel { restartGameButton = new() }, new GUIAnim()));
        // The land shares the ID farmer with a skin below, which makes the clash one between
        // catalogs, and its asset name leads to no land.
        Assets.Register(CatalogCheck.Catalogs + "Worlds", () => new ListWorldDataZel
        {
            ID = "worlds",
            Datas = [new() { ID = "lost_world", Datas = [new() { ID = "farmer", AssetName = "Nowhere" }] }],
        });

        // The real records outlast a run, so the faults go into records of this test's own.
        var skins = new ListShopDataZel { ID = "skins", Datas = [] };
        SkinDataZel Skin(string id) => new() { ID = id, Manager = skins, ModelPrefab = Skins.Scout.ModelPrefab };
        // Hen and egg need each other, so both own themselves. Farmer needs hen but nothing leads
        // back to it, so it must not be reported, and the search must still end.
        var (hen, egg, farmer, stuck) = (Skin("hen"), Skin("egg"), Skin("farmer"), Skin("stuck"));
        (hen.FeaturesToOwn, egg.FeaturesToOwn, farmer.FeaturesToOwn) = ([egg], [hen], [hen]);
        // The climb trigger leads to a clip given just a name and a length, with nothing in it to
        // take the step.
        stuck.ModelPrefab = Template.Of(() =>
        {
            var model = Template.Rebuild(Skins.Scout.ModelPrefab.SceneObject);
            model.Need<Animator>().graph = MotionGraph.Playing(new("Silent climb", 0.45f), CharacterAnimatorZel.ClimbTrigger);
            return model.Need<CharacterModelZel>();
        });
        skins.Datas = [hen, egg, farmer, stuck];
        Assets.Register(CatalogCheck.Catalogs + "Skins", () => skins);

        string[] expected =
        [
            "Nothing at GUI/MapGUIZel", "Nothing at Lands/Nowhere", "RestartGameGUIZel has no GUIAnim", "SettingGUIZel has no group",
            "Two records are farmer", "hen owns itself", "egg owns itself", "stuck never steps up a ledge",
        ];
        // Both sides are sorted, so the order of the checks does not matter, but a fault too many
        // or too few fails.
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
