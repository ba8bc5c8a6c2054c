/*
 * Stages the game's own screens and popups for pictures, each in a newly started play scene. All
 * pairs a name with a stage, and InPlay wraps that stage so that it runs only once the play screen
 * is up and uncovered. The stages then act as a player would, through taps, keys and drags, and
 * write to the game's managers for states that would take long to reach. Steps within a stage
 * build on each other, so moving one changes the later pictures.
 */
using Cloudstep.Content;
using Cloudstep.Game;
using Cloudstep.Providers;
using OrinExtension.GUI;

namespace Cloudstep.Tools;

/// <summary>The game's screens in each of their states, over the play scene.</summary>
internal sealed class ScreenShots : IShots
{
    /// <summary>
    /// Asks the data manager again on each use instead of keeping a list, because every shot starts
    /// the play scene anew.
    /// </summary>
    private static List<LandDataZel> Lands => DataManagerZel.Ins.Worlds.GetAllLands();

    public IEnumerable<Shot> All()
    {
        yield return InPlay("play", Play);
        yield return InPlay("test-mode", TestMode, testMode: true);
        yield return InPlay("lands", LandPopups);
        yield return InPlay("gift", Gifts);
        yield return InPlay("settings", studio =>
        {
            TapAndSave(studio, "Settings", "open");
            TapAndSave(studio, "Restart", "restart");
            TapAndSave(studio, "Start over", "world-loading", after: 0.65f);
        });
        yield return InPlay("skins", studio =>
        {
            // Coins and the owned skin are set before the tap, so that the screen opens with them
            // in place.
            DataManagerZel.Ins.Coin = 3;
            Skins.Fox.Own();
            TapAndSave(studio, "Skins", "open");
        });
        yield return InPlay("map", Map);
    }

    /// <summary>
    /// Puts "screen-" before the name, so the suffix "open" in "settings" ends up in
    /// screen-settings-open.png. The wait needs both the play screen to exist and nothing to cover
    /// the game; one more second passes before the stage begins.
    /// </summary>
    private static Shot InPlay(string name, Action<Studio> stage, bool testMode = false) => new("screen-" + name, studio =>
    {
        PlayScene.Start(new ScriptedSdk().Bundle(testMode) with { Ads = new HouseAds() });
        studio.PlayUntil(() => Scene.Current.Find<PlayGUIZel>() is not null && !App.IsCovered);
        studio.Play(1);
        stage(studio);
    });

    private static void TapAndSave(Studio studio, string button, string suffix, float after = 0.6f)
    {
        studio.Tap(studio.Shown<Button>(button));
        SaveAfter(studio, suffix, after);
    }

    private static void SaveAfter(Studio studio, string suffix, float seconds = 0.6f)
    {
        studio.Play(seconds);
        studio.Save(suffix);
    }

    /// <summary>
    /// Closes the popup on top and returns only when nothing covers the game, so that the next tap
    /// can reach the play screen. A stage that opens another popup or taps a play button after this
    /// relies on that wait.
    /// </summary>
    private static void Dismiss(Studio studio)
    {
        studio.Tap("Close");
        studio.Step(3);
        studio.PlayUntil(() => !App.IsCovered);
        studio.Play(0.5f);
    }

    private static void Play(Studio studio)
    {
        studio.Save("first-start");
        studio.Tap("Got it");
        studio.Hold(Key.W, 0.2f);
        studio.Drag(App.ScreenSize / 2, new(10, 0));
        // The coins are there before the booster is tapped, as they are what it can be paid with.
        DataManagerZel.Ins.Coin = 4;
        studio.Tap(Boosters.DoubleJump.Name);
        studio.Play(12);
        studio.Tap("Slow motion");
        GameplayManagerZel.Ins.Player.Graphic.SetVehicle(Vehicles.Jetpack);
        SaveAfter(studio, "boosted");
    }

    private static void TestMode(Studio studio)
    {
        TapAndSave(studio, "Free ride", "tools");
        DataManagerZel.Ins.Coin = 6;
        TapAndSave(studio, "Shop", "shop-skins");
        studio.Tap("Hats tab");
        studio.Step(2);
        // Picks the tile by its index, not by its place in the list that was found. First throws
        // if no tile has index 4, which makes the whole shot fail.
        studio.Tap(Scene.Current.FindAll<ShopItemZel>().First(tile => tile.index == 4).buyButton);
        SaveAfter(studio, "shop-hats");
        Dismiss(studio);
        TapAndSave(studio, "Ad break", "ad-break", after: 1.2f);
        studio.Play(3);
        TapAndSave(studio, "Finish", "finish");
        Dismiss(studio);
        TapAndSave(studio, "Download", "download");
        TapAndSave(studio, "Fetch", "downloading", after: 1.2f);
        // Comes 0.6 seconds after the picture above, so 1.8 seconds after the tap on "Fetch"; the
        // failure has to be on screen by then.
        SaveAfter(studio, "download-failed");
    }

    private static void LandPopups(Studio studio)
    {
        GUIController.Ins.Open<NewLandGUIZel>()!.SetLand(Lands[1]);
        SaveAfter(studio, "new", 1.8f);
        Dismiss(studio);
        GUIController.Ins.Open<GoBackGUIZel>()!.SetLand(Lands[^1]);
        SaveAfter(studio, "go-back");
    }

    private static void Gifts(Studio studio)
    {
        BoosterManagerZel.Ins.ShowGetVehicle(Vehicles.Jetpack);
        SaveAfter(studio, "video");
        Dismiss(studio);
        DataManagerZel.Ins.Coin = 7;
        var skin = Skins.Dragon;
        // The last argument hands over the Own method itself, without calling it, so the skin is
        // not owned through this line.
        GUIController.Ins.Open<GiftGUIZel>()!.SetUp(skin.ID, skin.Name, skin.Description, skin.Price, skin.Avatar, canBuy: true, skin.Own);
        SaveAfter(studio, "coins");
    }

    /// <summary>
    /// Shows the map twice: as a new game has it, then with half of the course open.
    /// </summary>
    private static void Map(Studio studio)
    {
        TapAndSave(studio, "Map", "new-game");
        Dismiss(studio);
        DataManagerZel.Ins.Coin = 2;
        // Unlocks one land past the middle and goes to the land before the last unlocked one. With
        // 10 lands, indices 0 to 5 are unlocked and the climber goes to index 4. Fewer than two
        // lands would give an index of -1 and throw.
        Lands.GetRange(0, (Lands.Count / 2) + 1).ForEach(land => land.Unlock());
        LandManagerZel.Ins.Go(Lands[(Lands.Count / 2) - 1]);
        studio.Play(6);
        TapAndSave(studio, "Map", "halfway");
        studio.Shown<ScrollArea>("Course").OnWheel(100);
        SaveAfter(studio, "top");
    }
}
