/*
 * Loads the registered screens and catalogs and returns a line of text for each fault found, or an
 * empty list if there is none. Faults gathers the lines: assets that are not there, screens
 * without a needed part, IDs used twice, records that need themselves to be owned, and skins whose
 * climb never takes its step. The skin check plays the given game for a second per skin, so the
 * game's clock moves on during a call.
 */
using API.Ads;
using OrinExtension;
using OrinExtension.Animation;
using OrinExtension.GUI;

namespace Cloudstep.Game.Tests;

/// <summary>Finds the faults in the registered screens and catalogs that the game would only meet in the middle of play.</summary>
internal static class CatalogCheck
{
    public const string Catalogs = "Datas/_List/";

    private static IEnumerable<string> ScreenPaths =>
        new[] { typeof(BaseGUI), typeof(LoadingGUI), typeof(PlayGUIZel) }.SelectMany(layer => layer.Assembly.GetTypes()).Distinct()
            .Where(type => type.IsSubclassOf(typeof(BaseGUI)) && !type.IsAbstract)
            .Select(type => "GUI/" + type.Name);

    public static List<string> Faults(SteppedGame game)
    {
        List<string> faults = [];
        T? Load<T>(string path)
            where T : EngineObject
        {
            // A failed load is noted and returned as null, and the callers go on with what is
            // left, so one run can report several faults.
            var asset = Assets.Load<T>(path);
            faults.AddRange(asset is null ? [$"Nothing at {path}"] : []);
            return asset;
        }

        Load<JumpIcon>("Prefabs/JumpIcon");
        // OfType drops the screens that failed to load, so they are not reported again for missing
        // parts.
        faults.AddRange([.. ScreenPaths.Select(Load<BaseGUI>).OfType<BaseGUI>().SelectMany(MissingParts)]);

        var (skins, hats) = (Load<ListShopDataZel>(Catalogs + "Skins"), Load<ListShopDataZel>(Catalogs + "Hats"));
        var boosters = Load<ListBoosterZel>(Catalogs + "Boosters")?.Datas ?? [];
        var worlds = Load<ListWorldDataZel>(Catalogs + "Worlds")?.Datas ?? [];
        var lands = worlds.SelectMany(world => world.Datas).ToList();
        lands.ForEach(land => Load<LandZel>("Lands/" + land.AssetName));

        // All records keep their flags in one store, so an ID must be unique across the catalogs too.
        List<BaseData> records = [.. skins?.Datas ?? [], .. hats?.Datas ?? [], .. boosters, .. worlds, .. lands, .. Content.Vehicles.All];
        // The two shop lists carry IDs of their own, which must not clash with those of the
        // records either.
        records.AddRange(new[] { skins, hats }.OfType<BaseData>());
        faults.AddRange(records.CountBy(record => record.ID).Where(id => id.Value > 1).Select(id => $"Two records are {id.Key}"));
        faults.AddRange(records.OfType<LockedFeatureData>().Where(OwnsItself).Select(record => $"{record.ID} owns itself"));
        faults.AddRange((skins?.Datas ?? []).Cast<SkinDataZel>().Where(skin => !StepsUp(skin, game))
            .Select(skin => $"{skin.ID} never steps up a ledge"));
        return faults;
    }

    private static IEnumerable<string> MissingParts(BaseGUI screen) =>
        new (string Name, object? Part)[] { ("group", screen.Find<ElementGroup>()), ("GUIAnim", screen.Find<GUIAnim>()) }
            .Append((Name: "canvas", Part: screen.Find<Canvas>()))
            .Where(needed => needed.Part is null)
            .Select(needed => $"{screen.GuiName} has no {needed.Name}");

    private static bool OwnsItself(LockedFeatureData record)
    {
        // Follows FeaturesToOwn in depth. The seen set ends loops that do not pass through the
        // record: if a needs b, and b and c need each other, the search from a stops and a is not
        // reported.
        HashSet<LockedFeatureData> seen = [];
        bool Reaches(LockedFeatureData from) => from.FeaturesToOwn.Exists(next => next == record || (seen.Add(next) && Reaches(next)));
        return Reaches(record);
    }

    private static bool StepsUp(SkinDataZel skin, SteppedGame game)
    {
        // A copy is climbed with and then destroyed, so the shared prefab is left as it was. A
        // step that takes longer than the one second played counts as never taken.
        var (model, stepped) = (Template.Copy(skin.ModelPrefab), false);
        model.animator.Climb(() => stepped = true);
        game.Play(1);
        model.SceneObject.Destroy();
        return stepped;
    }
}
