/*
 * Puts the autopilot in trouble and checks that it recovers. One test takes the controls from it
 * halfway up each land, runs the player off in a random direction and lets it climb on from
 * wherever the fall ended; the other blurs its aim and limits the falls.
 */
using Cloudstep.Content;
using Cloudstep.Game;

namespace Cloudstep.Play.Tests;

public sealed class FallTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Shoved_off_the_route_in_every_land_the_autopilot_climbs_on_from_where_it_came_down(int world)
    {
        var lands = Course.Worlds[world].Lands;
        using var game = new SteppedGame(fps: 30, store: Playthrough.SavedAt(lands[0]));
        var run = new Playthrough(game);
        // Seeded with the world's number, so each world gets the same shoves on every run.
        var chance = new Random(world);
        var dropped = 0f;

        foreach (var land in lands)
        {
            var halfway = land.Plan.Stops.Count / 2;
            // The frame time must be above zero, because a shove given while the clock stands
            // still would not move the player.
            Assert.True(
                run.ClimbUntil(() => run.Pilot.Perch is { } at && at.Land == land && at.Stop.Number >= halfway && Clock.FrameTime > 0),
                $"Stuck on the way up {land}, at {Feet}.");
            var height = Feet.Y;
            // Other hands are about to move the player, so the pilot's plans no longer hold.
            run.Pilot.Forget();
            Shove(game, Quaternion.About(Vector3.Up, 360 * chance.NextSingle()) * Vector3.Forward);
            dropped += height - Feet.Y;
        }

        Assert.True(run.ClimbUntil(() => run.Pilot.Perch is { } at && at.Land.World != lands[0].World), $"Stuck at {Feet}.");
        // Guards the test itself: shoves that left the player on its foothold would show nothing
        // about recovery.
        Assert.True(dropped > 60, $"It fell only {dropped} m in all.");
    }

    [Theory]
    [InlineData("Foundry Gate", 30, 1)]
    [InlineData("Snowline Camp", 60, 3)]
    public void A_clumsy_hand_climbs_a_land_of_narrow_footholds_falling_seldom_and_with_the_camera_on_it(string name, int fps, int seed)
    {
        var land = Course.Lands.Single(found => found.ToString() == name);
        using var game = new SteppedGame(fps, seed, Playthrough.SavedAt(land));
        var run = new Playthrough(game, seed, clumsiness: 8);

        var isClimbed = run.ClimbUntil(() => run.Pilot.Perch?.Land == land.Above);

        // Its errors of aim are large enough to miss a jump now and then, but not to walk it off the side of a beam.
        Assert.True(isClimbed && run.TallyOf(land).Falls.Count <= 2 && !run.Watch.Spells.Any(), string.Join('\n', run.Report()));
    }

    private static Vector3 Feet => GameplayManagerZel.Ins.Player.Transform.Position;

    private static void Shove(SteppedGame game, Vector3 way)
    {
        var hands = new Hands(game.Input);
        game.Step();
        // At 30 frames a second this pushes for just over one second of two at most, and ends
        // early when a popup takes over.
        for (var frame = 0; frame < 60 && !ShownScreens.HavePopup; frame++)
        {
            hands.Run(frame < 35 ? way : default);
            game.Step();
        }

        hands.LetGo();
        // One more step lets the game see the release before the autopilot takes the controls
        // again.
        game.Step();
    }
}
