using Cloudstep.Game;
using OrinExtension.Audio;
using OrinExtension.GUI;

namespace Cloudstep.Play.Tests;

public sealed class AllocationTests
{
    /// <summary>
    /// What an event may allocate in its frame: a sound player made when none is free, or an analytics event held or sent.
    /// </summary>
    private const int EventBytes = 1 << 10;

    [Fact]
    public void A_climb_allocates_only_in_the_frames_of_its_events_and_little_in_those()
    {
        using var game = new TimedGame("Orchard Steps");
        game.PlayUntil(() => TimedGame.IsPlayable);
        var (all, climbing, others) = (new List<long>(), new List<long>(), new List<long>());
        var overEvents = 0;
        var (steady, players, held) = (true, SoundPlayers(), HeldEvents(game));
        game.Stepped += () =>
        {
            all.Add(game.Bytes);
            var (wasSteady, nowPlayers, nowHeld) = (steady, SoundPlayers(), HeldEvents(game));
            steady = Scene.Current.FindAll<BaseGUI>().All(screen => screen is PlayGUIZel);
            var events = nowPlayers - players + (ReferenceEquals(nowHeld, held) ? 0 : 1);
            (players, held) = (nowPlayers, nowHeld);
            if (!wasSteady || !steady)
            {
                return;
            }

            climbing.Add(game.Bytes);
            if (events == 0)
            {
                others.Add(game.Bytes);
            }
            else if (game.Bytes > events * EventBytes)
            {
                overEvents++;
            }
        };
        game.Climb();

        // Footsteps, the play clock, the walk, the stick's and the buttons' first presses, the tweens of a ledge grab and a landing,
        // a yo-yo motion, the counter's pops, entering a land and the camera's change allocate nothing. A checkpoint's analytics
        // event allocates in the frame that holds it and the one that sends it, and so does a sound player made when none is free,
        // for the tutorial's button and the chimes among others: 5 of the 1,457 climbing frames of this climb, 1.9 KB at most. Else
        // only a pool's first hand-back does, which makes its queue: once, 96 bytes. More checkpoints or sounds in the land may
        // call for more room in the bounds on all climbing frames; a frame that allocates besides its events is a fault.
        Assert.InRange(climbing.Count, all.Count * 9 / 10, all.Count);
        Assert.InRange(climbing.Count(bytes => bytes > 0), 0, climbing.Count / 200);
        Assert.InRange(climbing.Max(), 0, 2 << 10);
        Assert.Equal(0, overEvents);
        Assert.InRange(others.Count(bytes => bytes > 0), 0, climbing.Count / 1000);
        Assert.InRange(others.Max(), 0, 512);
    }

    private static int SoundPlayers() => AudioManager.Ins.SceneObject.FindAllBelow<AudioItem>(includeInactive: true).Count;

    // The store keeps a copy of the analytics events that wait to be sent, which changes when one is held and when it is sent.
    private static string HeldEvents(TimedGame game) => game.Store.Read("analytics_held", "");
}
