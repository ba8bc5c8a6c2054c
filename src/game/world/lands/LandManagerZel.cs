using API.LogEvent;
using OrinExtension;
using OrinExtension.GUI;

namespace Cloudstep.Game;

/// <summary>Keeps one world's lands in the scene, knows where the player stands and how high they got, and offers the way back.</summary>
public sealed partial class LandManagerZel : Singleton<LandManagerZel>
{
    private const float GoBackOfferDelay = 1;

    private readonly List<LandZel> lands = [];
    private WorldDatasZel currentWorld = null!;
    private LandDataZel? standingLand;
    private LandDataZel highestLand = null!;

    public static event Action<LandDataZel>? OnChangeStandingLand;

    /// <summary>The first world has been built and the player placed in it.</summary>
    public bool IsInitilized { get; private set; }

    public LandZel firstLand => lands[0];

    public LandZel lastLand => lands[lands.LastIndex()];

    // Read from the catalog, so that it also holds in the middle of a load, when there are no land objects.
    public LandDataZel firstLandData => currentWorld.Datas[0];

    /// <summary>The land that the player entered last, where the next run resumes.</summary>
    public LandDataZel StandingLand
    {
        get => standingLand ?? firstLandData;
        set
        {
            if (!IsInitilized || value.HasSameID(standingLand?.ID))
            {
                return;
            }

            standingLand = value;
            DataManagerZel.Ins.StandingLandID = value.ID;
            CustomBlenderZel.Ins.ChangeSkybox(value.SkyboxTexture);
            OnChangeStandingLand?.Invoke(value);
            SetHighestLand(value);
        }
    }

    private static PlayerZel Player => GameplayManagerZel.Ins.Player;

    public void SetHighestLand(LandDataZel landData)
    {
        if (IsHigher(landData, highestLand))
        {
            highestLand = landData;
        }
    }

    /// <summary>A land's place among the loaded ones, or 0 when it is not among them.</summary>
    public int GetLandIndex(LandDataZel data)
    {
        // A loop rather than a search with a predicate, which would allocate on each entry into a land.
        for (var i = 0; i < lands.Count; i++)
        {
            if (lands[i].IsMine(data))
            {
                return i;
            }
        }

        return 0;
    }

    public bool IsHigher(LandDataZel land, LandDataZel compare) => GetLandIndex(compare) < GetLandIndex(land);

    /// <summary>The loaded land with that ID, or else the first one.</summary>
    public LandZel GetLand(string landID) => lands.Find(land => land.IsMine(landID)) ?? firstLand;

    public void Go(LandDataZel data) => Go(data.ID);

    /// <summary>Sends the player to a land's start, loading its world first if need be.</summary>
    public void Go(string landID)
    {
        Player.LeaveCarrier();
        if (currentWorld.Has(landID) && !isLoading)
        {
            PlacePlayer(landID);
        }
        else
        {
            Load(DataManagerZel.Ins.Worlds.FindWorld(landID), showGUI: true, () => PlacePlayer(landID));
        }
    }

    public void EnterHole()
    {
        Player.SetPosition(firstLand.PlayerStartPosition);
        OnPlayerDead();
    }

    protected override void OnFirstFrame()
    {
        PlayerZel.OnDead += OnPlayerDead;
        Run(IEStart());
    }

    protected override void OnDestroyed()
    {
        PlayerZel.OnDead -= OnPlayerDead;
        base.OnDestroyed();
    }

    private IEnumerator<Wait> IEStart()
    {
        yield return Wait.Until(() => DataManagerZel.Ins.IsLoaded);
        var landID = DataManagerZel.Ins.StandingLandID;
        Load(DataManagerZel.Ins.StandingWorld, showGUI: false, () =>
        {
            Go(landID);
            IsInitilized = true;
        });
    }

    private void PlacePlayer(string landID)
    {
        // An offer of the way back that is still to come would sell the way to where the player now stands.
        Tween.KillTagged(this);
        var land = GetLand(landID);
        Player.SetPosition(land.PlayerStartPosition);
        StandingLand = land.Data;
        highestLand = land.Data;
    }

    private void OnPlayerDead()
    {
        if (standingLand is null || !IsHigher(highestLand, standingLand))
        {
            return;
        }

        Log.Info("Dead fall from: " + Player.LastStandGroundID);
        AnalyticsLogger.Ins.LogEvent("level_fail", [new("land_id", highestLand.ID), new("ground_id", Player.LastStandGroundID)]);
        Delay.RealSeconds(this, GoBackOfferDelay, () =>
        {
            GUIController.Ins.Open<GoBackGUIZel>()?.SetLand(highestLand);
            highestLand = firstLandData;
        }).Tagged(this);
    }
}
