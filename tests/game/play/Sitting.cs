using API.Ads;
using Cloudstep.Content;
using Cloudstep.Providers;
using OrinExtension.GUI;

namespace Cloudstep.Game.Tests;

/// <summary>One sitting at the real play scene, from the moment that it can be played. It knows nothing of the shape of any land.</summary>
internal sealed class Sitting : SteppedGame
{
    /// <summary>Longer than any popup takes to come in, or to go out by way of a scripted ad.</summary>
    private const float PopupTime = 0.5f;

    /// <param name="houseAds">Whether the ads are the game's own, which are worked by touches, rather than scripted ones.</param>
    public Sitting(int coins = 0, bool testMode = false, KeyValueStore? store = null, Vector2? screenSize = null, bool houseAds = false)
        : base(fps: 30, store: store, screenSize: screenSize)
    {
        var sdks = Sdk.Bundle(testMode);
        PlayScene.Start(houseAds ? sdks with { Ads = new HouseAds() } : sdks);
        PlayUntil(() => IsOpen<PlayGUIZel>() && !IsOpen<LoadingGUI>());
        FinishLoad();
        Coins += coins;
        Forget();
    }

    public static PlayerZel Player => GameplayManagerZel.Ins.Player;

    public static LandDataZel Standing => LandManagerZel.Ins.StandingLand;

    /// <summary>The lands of the first world after the hub.</summary>
    public static List<LandDataZel> Lands => Course.Worlds[1].Data.Datas;

    public static int Coins
    {
        get => DataManagerZel.Ins.Coin;
        set => DataManagerZel.Ins.Coin = value;
    }

    public ScriptedSdk Sdk { get; } = new();

    public List<string> Events => Sdk.Analytics.Events;

    /// <summary>The placements of the ads that came up.</summary>
    public List<string> Ads => Sdk.Ads.Shown;

    public static bool IsOpen<T>()
        where T : BaseGUI => Scene.Current.Find<T>() is not null;

    public static T Screen<T>()
        where T : BaseGUI => Scene.Current.Find<T>() ?? throw new InvalidOperationException($"{typeof(T).Name} is not open.");

    public static bool IsAt(Transform point) => Vector3.Distance(Player.Transform.Position, point.Position) < 0.5f;

    public void Forget()
    {
        Events.Clear();
        Ads.Clear();
    }

    public void Settle() => Play(PopupTime);

    /// <summary>Taps a button by its name, and lets whatever opens or closes come to rest.</summary>
    public void Press(string button) => Press(this.Shown<Button>(button));

    public void Press(Component button)
    {
        this.Tap(button);
        Settle();
    }

    /// <summary>Taps the same spot in several frames running, on a screen that is left responsive while it goes out.</summary>
    public void Hammer(Component button)
    {
        button.SceneObject.FindAbove<OrinExtension.Animation.GUIAnim>()!.animatingInteractable = true;
        this.Tap(button);
        for (var i = 0; i < 2; i++)
        {
            Tap(button.OnScreen);
        }

        Settle();
    }

    public void FinishLoad()
    {
        PlayUntil(() => Player.SetsOffTriggers && !IsOpen<LoadWorldGUIZel>());
        Settle();
    }

    public void GoTo(LandDataZel land)
    {
        LandManagerZel.Ins.Go(land);
        FinishLoad();
    }

    public void MoveTo(Vector3 place)
    {
        Player.SetPosition(place, Quaternion.Identity);
        Step(2);
    }

    /// <summary>Puts the player in the middle of the trigger on a component's object.</summary>
    public void Touch(Component trigger) => MoveTo(trigger.Transform.Position);

    /// <summary>Stands the player on a bare floor far beside the land, at the same height, and returns its middle.</summary>
    public Vector3 StandInAClearing()
    {
        var middle = Player.Transform.Position + (Vector3.Right * 400);
        var floor = Add(Collider.Box(new(100, 1, 100), Vector3.Down / 2), "Clearing").SceneObject;
        (floor.Layer, floor.Transform.Position) = (Layers.Ground, middle);
        MoveTo(middle);
        Settle();
        return middle;
    }

    public T Place<T>(SceneObject prop, Vector3 place)
        where T : Component
    {
        prop.Transform.Position = place;
        Scene.Current.Add(prop);
        Step();
        return prop.FindBelow<T>(includeInactive: true)!;
    }
}
