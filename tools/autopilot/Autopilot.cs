using Cloudstep.Content;
using Cloudstep.Game;

namespace Cloudstep.Tools;

/// <summary>
/// Climbs the routes that the lands record, as a player would: it looks at the scene and acts only through <see cref="Hands"/>.
/// Its seed gives it a person's imprecision. After a fall it goes on from wherever it came down.
/// </summary>
internal sealed partial class Autopilot(InputSnapshot input, int seed)
{
    private const float GlanceInterval = 0.25f;

    private readonly Hands hands = new(input);
    private readonly Random chance = new(seed);
    private readonly HashSet<object> visited = new(ReferenceEqualityComparer.Instance);
    private readonly Queue<Vector3> strolls = [];
    private List<Perch> perches = [];
    private Perch? perch;
    private Leg? leg;
    private float nextGlance;
    private bool hasSeenHints;

    /// <summary>Raised with the move that it missed.</summary>
    public event Action<Land, Move>? Fell;

    /// <summary>Whether it also takes every side path and walks into every offer.</summary>
    public bool Explores { get; init; }

    /// <summary>How many times a person's usual errors of timing and aim at a jump it makes.</summary>
    public float Clumsiness { get; init; } = 1;

    /// <summary>A move of the main route that it means to miss: halfway across, it lets go of the stick and drops.</summary>
    public Move? Misses { get; set; }

    /// <summary>
    /// How many degrees to the side it misses by, as a person who runs at the next foothold askew: from the brink on it steers so
    /// far off the move's line and holds the stick there until it lands. Positive is clockwise seen from above; 0 lets go halfway.
    /// </summary>
    public float Veer { get; set; }

    /// <summary>Whether it has let go for a miss and not yet stood still since.</summary>
    public bool IsMissing { get; private set; }

    /// <summary>Where it last stood.</summary>
    public Perch? Perch => perch;

    private static PlayerZel Player => GameplayManagerZel.Ins.Player;

    private static Vector3 Feet => Player.Transform.Position;

    /// <summary>Decides on the input for the next frame.</summary>
    public void Act()
    {
        if (App.IsPaused)
        {
            // A thumb that looked for the stick now would click the ad.
            TapClose();
            hands.LetGo();
        }
        else if (ShownScreens.HavePopup)
        {
            TapClose();
            hands.Run(default);
        }
        else if (!Player.IsActivated || !Player.SetsOffTriggers || !IsPlayScreenUp())
        {
            Forget();
        }
        else
        {
            Climb();
        }
    }

    /// <summary>Lifts its fingers and forgets where it is, for someone else to have a go.</summary>
    public void Forget()
    {
        hands.LetGo();
        perches.Clear();
        detour.Clear();
        (perch, leg) = (null, null);
    }

    private bool IsPlayScreenUp()
    {
        if (!hasSeenHints && Clock.RealTime >= nextGlance)
        {
            hasSeenHints = !TapClose() && Scene.Current.Find<ControlPositionJoyStick>() is { IsReachable: true };
        }

        return hasSeenHints;
    }

    /// <summary>Taps the uppermost close button, if one is to be seen.</summary>
    private bool TapClose()
    {
        if (Clock.RealTime < nextGlance)
        {
            return false;
        }

        nextGlance = Clock.RealTime + GlanceInterval;
        var close = Scene.Current.FindAll<Button>().Find(button =>
            button is { SceneObject.Name: "Close" or "Close ad" or "Got it", Responds: true, IsReachable: true });
        if (close is not null)
        {
            hands.Tap(close.OnScreen);
        }

        return close is not null;
    }

    /// <summary>Chooses the way on from the perch that it has just come to.</summary>
    private void PlanFrom(Perch here)
    {
        var cameAsPlanned = leg?.To == here;
        var (stop, land) = (here.Stop, here.Land);
        perch = here;
        strolls.Clear();
        foreach (var errand in land.Plan.Errands.Where(errand => errand.Stop == stop))
        {
            if (errand.Kind == ErrandKind.Onward ? !stop.IsAside : errand.Kind == ErrandKind.Offer && Explores && visited.Add(errand))
            {
                strolls.Enqueue(errand.Pose.Position);
            }
        }

        Perch Find(Land within, Stop wanted) => perches.Find(found => found.Land == within && found.Stop == wanted)!;
        var unseen = stop.IsAside ? [.. stop.Asides, stop.Onward] : stop.Asides.Cast<Move?>().ToArray();
        var move = (Explores ? unseen.FirstOrDefault(aside => aside is not null && !visited.Contains(aside.To!)) : null)
            ?? (stop.IsAside ? null : stop.Onward);
        visited.Add(stop);
        if (move is null)
        {
            StartLeg(stop.IsAside ? new(stop.Arrival!, here, Find(land, stop.Arrival!.From), isReturn: true) : null);
            return;
        }

        var nearest = cameAsPlanned
            || move.Via.Count == 0 ? 0 : move.Via.Index().MinBy(via => Vector3.Distance(here.ToWorld(via.Item), Feet)).Index;
        foreach (var via in move.Via.Skip(nearest))
        {
            strolls.Enqueue(via);
        }

        StartLeg(new(move, here, move.To is null ? Find(land.Above!, land.Above!.Plan.Stops[0]) : Find(land, move.To)));
    }

    private float Between(float min, float max) => float.Lerp(min, max, chance.NextSingle());
}
