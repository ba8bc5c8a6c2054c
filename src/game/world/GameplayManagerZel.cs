using OrinExtension;

namespace Cloudstep.Game;

/// <summary>Holds the player and the tuning, and what lasts a whole run: the play time, slow motion and the view.</summary>
public sealed partial class GameplayManagerZel : Singleton<GameplayManagerZel>
{
    public static event Action<float>? OnUpdatePlayTime;
    public static event Action<bool>? UpdateHourglassUsability;
    public static event Action<bool>? UpdateSlomotion;

    public required PlayerZel player;
    public required GameConfigsZel configs;

    /// <summary>What the developer keys put on.</summary>
    public required List<VehicleDataZel> vehicles;

    /// <summary>The skies that the developer keys set.</summary>
    public List<Material> skyboxes = [];

    private float playTime;
    private bool canUseHourglass;
    private bool isSlomotion;

    public PlayerZel Player => player;

    public GameConfigsZel Configs => configs;

    public bool IsPlaying { get; set; }

    /// <summary>The seconds of game time since the game was started.</summary>
    public float PlayTime
    {
        get => playTime;
        set
        {
            playTime = value;
            OnUpdatePlayTime?.Invoke(value);
        }
    }

    public bool IsSlowmotion
    {
        get => isSlomotion;
        set
        {
            isSlomotion = value;
            Clock.TimeScale = value ? Configs.SlomoSpeed : 1;
            UpdateSlomotion?.Invoke(value);
        }
    }

    public bool CanUseHourglass
    {
        get => canUseHourglass;
        set
        {
            canUseHourglass = value;
            UpdateHourglassUsability?.Invoke(value);
        }
    }

    public void UpdateTimePlay() => PlayTime += Clock.FrameTime;

    public void ToggleView(bool isThirdPerson)
    {
        VirtualCameraControllerZel.Ins.ToggleView(isThirdPerson);
        player.Graphic.CurrentModel.ToggleGraphic(isThirdPerson);
        player.CamFollow.ToggleView(isThirdPerson);
    }

    /// <summary>Locks every land again and goes back to the first. Coins, items and settings stay.</summary>
    public void RestartGame()
    {
        var worlds = DataManagerZel.Ins.Worlds;
        worlds.ResetDatas();
        var firstLand = worlds.FirstLand;
        LandManagerZel.Ins.Load(worlds.FindWorld(firstLand), showGUI: true, () => LandManagerZel.Ins.Go(firstLand.ID));
    }

    protected override void OnFrame()
    {
        ReadChords();
        UpdateTimePlay();
    }
}
