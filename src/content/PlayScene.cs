using API;
using Cloudstep.Game;
using OrinExtension;

namespace Cloudstep.Content;

/// <summary>The one scene that the game is played in.</summary>
public static class PlayScene
{
    /// <summary>Tells the current run of every template and data asset that the game loads by path.</summary>
    public static void RegisterAssets()
    {
        Screens.Register();
        Skins.Register();
        Hats.Register();
        Boosters.Register();
        Course.Register();
    }

    /// <summary>Lays out the course on another thread, as while the window opens. It must be over before the scene starts.</summary>
    public static Task Prepare() => Task.Run(() => Course.Worlds);

    /// <summary>Builds the whole scene and brings it to life in the current run.</summary>
    public static void Start(ServiceSdks sdks)
    {
        RegisterAssets();
        var root = new SceneObject("Play");
        root.AddChild(ServiceManagers.Build(sdks, new AppRemoteDatasZel()));
        root.AddChild(SoundDesk.Build().SceneObject);
        root.AddChild(ConnectionPopup.Build().SceneObject);
        root.Add(new AppManagerZel { bgSound = Sounds.Music });
        root.Add(new DataManagerZel());
        root.Add(new InputManagerZel());
        root.Add(new CustomBlenderZel { timeBlend = 2.5f, blendMaterial = Material.Sky(Skies.Skyport), defaultTexture = Skies.Skyport });
        root.Add(new BoosterManagerZel
        {
            boosters = [.. Boosters.All],
            vehicles = [.. Vehicles.All.Where(vehicle => !vehicle.IsFly)],
            flyVehicles = [.. Vehicles.All.Where(vehicle => vehicle.IsFly)],
            caller = new() { timeDelay = 90 },
            fallVelocityHelp = -26,
        });
        root.AddChild("Lands").Add(new LandManagerZel());

        var gameplay = PlayerRig.Build();
        gameplay.skyboxes = [Material.Sky(Skies.Ember(0)), Material.Sky(Skies.Ember(7))];
        root.AddChild(gameplay.SceneObject);

        Scene.Current.Add(root);
        GameExtensions.OnGameStart();
    }
}
