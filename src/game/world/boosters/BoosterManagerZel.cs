using API.LogEvent;
using OrinExtension;

namespace Cloudstep.Game;

/// <summary>Runs boosters for their time, and now and then makes the player an offer.</summary>
public sealed partial class BoosterManagerZel : Singleton<BoosterManagerZel>
{
    public required List<BoosterZel> boosters;
    public required List<VehicleDataZel> vehicles;
    public required List<VehicleDataZel> flyVehicles;

    /// <summary>Paces the offers while walking.</summary>
    public required DelayCaller caller;

    /// <summary>The vertical speed below which a fall brings the offer of a flying vehicle.</summary>
    public required float fallVelocityHelp;

    private readonly HashSet<string> usingBoosterIDs = [];
    private readonly Dictionary<string, Routine> countdowns = [];

    /// <summary>Raised with true when a booster starts and with false when it ends.</summary>
    public static event Action<BoosterZel, bool>? OnUpdateBoosterState;

    private static PlayerZel Player => GameplayManagerZel.Ins.Player;

    /// <summary>Starts a booster, or gives a running one its full time again.</summary>
    public void UseBooster(BoosterZel booster)
    {
        AnalyticsLogger.Ins.LogEvent("use_booster", new AnalyticsParameter("id", booster.ID));
        countdowns.GetValueOrDefault(booster.ID)?.Stop();
        countdowns[booster.ID] = Run(IEUseBooster(booster));
    }

    /// <summary>A random booster that is not running, or none.</summary>
    public BoosterZel? GetUnuseBooster() => boosters.FindAll(booster => !usingBoosterIDs.Contains(booster.ID)).RandomElement();

    public IEnumerator<Wait> IEUseBooster(BoosterZel booster)
    {
        usingBoosterIDs.Add(booster.ID);
        booster.Boost(Player);
        OnUpdateBoosterState?.Invoke(booster, true);

        yield return Wait.Seconds(booster.TimeUse);

        OnUpdateBoosterState?.Invoke(booster, false);
        booster.RemoveBoost(Player);
        usingBoosterIDs.Remove(booster.ID);
    }

    protected override void OnFirstFrame()
    {
        PlayerZel.OnMove += OnPlayerMoving;
        ResetShowFlyPopupTime();
    }

    protected override void OnDestroyed()
    {
        PlayerZel.OnMove -= OnPlayerMoving;
        base.OnDestroyed();
    }

    protected override void OnFrame()
    {
        UseOnChord(Key.Digit1, 0);
        UseOnChord(Key.Digit2, 1);
        CheckFallHelp();
    }

    private void UseOnChord(Key digit, int index)
    {
        if (Input.IsHeld(Key.B) && Input.WentDown(digit) && index < boosters.Count)
        {
            UseBooster(boosters[index]);
        }
    }
}
