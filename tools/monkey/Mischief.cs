using Cloudstep.Game;

namespace Cloudstep.Tools;

/// <summary>Everything that the monkey does besides climbing. A prank is a routine of its own, and many run at once.</summary>
internal sealed partial class Mischief(InputSnapshot input, ScriptedSdk sdk, Random chance, Action<string> note)
{
    /// <summary>The game time for which each direction is tried.</summary>
    private const float PushTime = 0.4f;

    private static readonly Key[] Ways = [Key.W, Key.D, Key.S, Key.A];
    private static readonly Key[] PlayKeys = [.. Ways, Key.Space, Key.Space, Key.Up, Key.Left, Key.RightMouseButton];
    private static readonly Key[] AllKeys = Enum.GetValues<Key>();
    private static readonly Key[] ChordKeys = [Key.V, Key.V, Key.B, Key.B, Key.C, Key.F];
    private static readonly Key[] ChordEnds = [Key.Digit1, Key.Digit2, Key.Digit2, Key.Digit3, Key.Digit4, Key.R];
    private static readonly Vector2[] Sizes =
        [new(320, 240), new(540, 960), new(1280, 720), new(1280, 720), new(1920, 1080), new(3840, 2160)];

    /// <summary>Each yields the real seconds until it goes on; 0 is the next frame.</summary>
    private readonly List<(IEnumerator<float> Prank, float Due)> running = [];
    private float pushed;

    public bool HasTriedEveryWay => pushed >= Ways.Length * PushTime;

    /// <summary>Carries the running pranks on into the next frame's input.</summary>
    public void Act(bool startsAnother)
    {
        if (startsAnother)
        {
            Start(Choose());
        }

        // A prank that another one starts joins the end of the list, and begins in this same frame.
        for (var i = 0; i < running.Count; i++)
        {
            var (prank, due) = running[i];
            if (Clock.RealTime < due)
            {
                continue;
            }

            if (prank.MoveNext())
            {
                running[i] = (prank, Clock.RealTime + prank.Current);
            }
            else
            {
                running.RemoveAt(i--);
            }
        }
    }

    /// <summary>Brings every prank to its end at once, so that nothing is held and the window is back.</summary>
    public void CalmDown()
    {
        while (running.Count > 0)
        {
            if (!running[0].Prank.MoveNext())
            {
                running.RemoveAt(0);
            }
        }

        pushed = 0;
    }

    /// <summary>Holds each of the four directions in turn, a frame at a time.</summary>
    public void TryEveryWay()
    {
        pushed += Clock.FrameTime;
        if (!HasTriedEveryWay)
        {
            Start(Hold(Ways[(int)(pushed / PushTime)], 0));
        }
    }

    private void Start(IEnumerable<float> prank) => running.Add((prank.GetEnumerator(), 0));

    private IEnumerable<float> Choose() => chance.Next(100) switch
    {
        < 38 => TapControl(),
        < 46 => TapSeveralAtOnce(),
        < 51 => Touch(Anywhere(), chance.Between(0, 0.3f)),
        < 61 => Drag(),
        < 63 => Scroll(),
        < 80 => Hold(chance.Pick(PlayKeys), chance.Between(0, 2)),
        < 84 => Hold(chance.OneIn(6) ? Key.G : chance.Pick(AllKeys), chance.Between(0, 0.5f)),
        < 89 => Chord(chance.Pick(ChordKeys), chance.Pick(ChordEnds)),
        < 91 => Resize(),
        < 93 => ForAWhile("focus lost", lost => input.IsFocused = !lost),
        < 95 => ForAWhile("minimised", minimised => (input.IsMinimised, input.IsFocused) = (minimised, !minimised)),
        < 96 => ForAWhile("SDKs stall", stalled => sdk.Ads.Line.IsStalled = sdk.Remote.Line.IsStalled = stalled),
        < 97 => ClickAd(),
        _ => Leap(),
    };

    private IEnumerable<float> Hold(Key key, float seconds)
    {
        input.Press(key);
        yield return seconds;
        input.Release(key);
    }

    private IEnumerable<float> Chord(Key held, Key pressed)
    {
        note($"chord {held} {pressed}");
        Start(Hold(pressed, 0));
        return Hold(held, 0.1f);
    }

    private IEnumerable<float> Resize()
    {
        input.ScreenSize = chance.OneIn(3) ? new(chance.Next(320, 3841), chance.Next(240, 2161)) : chance.Pick(Sizes);
        note($"resized to {input.ScreenSize}");
        yield break;
    }

    private IEnumerable<float> ForAWhile(string what, Action<bool> set)
    {
        note(what);
        set(true);
        yield return chance.OneIn(3) ? 0 : chance.Between(0, 2);
        set(false);
    }

    private IEnumerable<float> ClickAd()
    {
        sdk.Ads.Click();
        yield break;
    }

    /// <summary>Stands in for a long climb, so that the far offers, the checkpoints and the portals get their share.</summary>
    private IEnumerable<float> Leap()
    {
        var player = GameplayManagerZel.Ins.Player;
        var perches = Perch.InScene().FindAll(perch => perch.Stop is { IsRestful: true, Ride: null, Arrival: not null });
        if (!player.IsActivated || Clock.FrameTime == 0 || perches.Count == 0)
        {
            yield break;
        }

        var errands = perches.SelectMany(perch => perch.Land.Plan.Errands
            .Where(errand => errand.Stop == perch.Stop)
            .Select(errand => (Perch: perch, Spot: errand.Pose.Position))).ToList();
        var anyPerch = chance.Pick(perches);
        var (target, spot) = errands.Count > 0 && !chance.OneIn(3)
            ? chance.Pick(errands)
            : (anyPerch, anyPerch.Stop.Pose.ToInner(anyPerch.Stop.Arrival!.End));
        note($"leaps to {target.Stop} of {target.Land}");
        player.SetPosition(target.ToWorld(spot) + (Vector3.Up * 0.1f), Quaternion.Identity);
    }
}
