/*
 * Proves that the built course can be climbed and keeps its design rules. An autopilot plays it
 * from end to end, a survey of misses tries what falling short of a jump costs, and a survey of
 * each world lists broken rules without playing. Several tests also break a land on purpose, to
 * show that the autopilot and the surveys do notice. Most failures print the report or the faults,
 * which say where to look.
 */
using Cloudstep.Content;
using Cloudstep.Game;

namespace Cloudstep.Play.Tests;

public sealed class CourseTests
{
    [Theory]
    [InlineData(30, 1, false)]
    [InlineData(60, 2, true)]
    public void The_autopilot_climbs_the_whole_course_and_seldom_falls(int fps, int seed, bool explores)
    {
        using var game = new SteppedGame(fps, seed);
        var run = new Playthrough(game, seed, explores: explores);

        var isClimbed = run.ClimbUntil(() => run.IsComplete);

        Assert.True(isClimbed && Course.Lands.All(land => run.TallyOf(land).Falls.Count <= 2), string.Join('\n', run.Report()));
        // The balance must come to one coin a land whether or not the run explores, whereas the
        // skins are all unlocked only if it does.
        Assert.Equal(Course.Lands.Count(), DataManagerZel.Ins.Coin);
        Assert.Equal(explores, Skins.Catalog.Datas.TrueForAll(skin => skin.IsUnlocked));
    }

    [Fact]
    public void With_one_foothold_taken_out_of_its_route_it_fails()
    {
        // Picks a foothold on the main route whose rises before and after add up to more than 4.5,
        // such as 2.3 and 2.4, so that leaving it out asks for one jump too high to make.
        var (land, needed) = Course.Lands.SelectMany(land => land.Plan.Stops.Select(stop => (land, stop)))
            .First(found => found.stop is { IsAside: false, IsRestful: true, Arrival: { } up, Onward: { } on } && up.Rise + on.Rise > 4.5f);
        using var game = new SteppedGame(30, store: Playthrough.SavedAt(land));
        var run = new Playthrough(game);
        // Waits until the player stands on something, so that the scene is up before a foothold is
        // looked for in it.
        Assert.True(run.ClimbUntil(() => run.Pilot.Perch is not null));

        Perch.InScene().Single(perch => perch.Stop == needed).Body.SceneObject.Active = false;

        // Standing on any land placed higher would mean that the gap was got over, so the climb
        // has to give up and return false.
        Assert.False(run.ClimbUntil(() => run.Pilot.Perch is { } perch && perch.Land.Pose.Position.Y > land.Pose.Position.Y));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_missed_jump_is_a_fall_that_the_survey_times_the_way_back_from(bool isWayBackTaken)
    {
        var land = Course.Worlds[1].Lands[0];
        // The jump onto the next land is left out: falling short of that one ends on the next land.
        var highest = MissSurvey.JumpsOf(land).Where(jump => jump.To is not null).MaxBy(jump => jump.Start.Y)!;
        // Switches off the land's footholds up to and including the one jumped from, which leaves
        // the fallen player nothing to climb back by.
        void TakeWayBack() => Perch.InScene().FindAll(perch => perch.Land == land && perch.Stop.Number <= highest.From.Number)
            .ForEach(perch => perch.Body.SceneObject.Active = false);

        var found = new MissSurvey().Of(land, [highest], isWayBackTaken ? TakeWayBack : null);

        var miss = Assert.Single(found.Misses);
        Assert.True(miss is { LandsLost: 0, Drop: > 1 } && miss.Landed == land, MissSurvey.Describe(miss));
        // A way back is found exactly when the footholds were left standing, and its absence must
        // also be reported as a fault.
        Assert.Equal(isWayBackTaken, miss.Return is null);
        Assert.Equal(isWayBackTaken, MissSurvey.FaultsOf(found).Any(fault => fault.Contains("cannot get back on", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData("Foundry Gate")]
    [InlineData("Powder Yard")]
    [InlineData("Piston Hall")]
    [InlineData("Gear Garden")]
    [InlineData("Steam Vents")]
    [InlineData("Airship Dock")]
    [InlineData("Star Observatory")]
    public void Every_miss_in_a_land_with_yards_to_catch_it_costs_no_more_than_the_rules_allow(string name)
    {
        var land = Course.Lands.Single(land => land.Data.Name == name);

        var found = new MissSurvey().Of(land);

        Assert.True(!MissSurvey.FaultsOf(found).Any(), string.Join('\n', MissSurvey.FaultsOf(found)));
    }

    /// <summary>
    /// The pattern always matches and only gives the survey a name, so that one survey serves all
    /// the lands of its world. The empty branch is there for the syntax.
    /// </summary>
    [Fact]
    public void Every_land_keeps_the_rules() =>
        Assert.Empty(Course.Worlds.SelectMany(world => new WorldSurvey(world) is var survey
            ? world.Lands.SelectMany(land => survey.FaultsOf(land).Select(fault => $"{land}: {fault}"))
            : []));

    [Fact]
    public void Every_landmark_is_found_for_its_land_s_picture()
    {
        // Neither the game nor the canvas is examined: the canvas discards what is drawn, and the
        // test fails only if painting throws while the game is up.
        using var game = new SteppedGame();
        using var canvas = new SkiaSharp.SKNoDrawCanvas(1, 1);

        Assert.All(Course.Lands, land => land.Data.Avatar!.Paint(canvas));
    }

    [Fact]
    public void Every_kind_of_prop_and_offer_stands_somewhere()
    {
        Type[] kinds =
        [
            typeof(SpringZel), typeof(BombZel), typeof(GlassZel), typeof(LiftZel), typeof(ShipZel), typeof(MoveObjectZel),
                typeof(MovingZoneZel),
            typeof(TransportReseterZel), typeof(EnvironmentForceZel), typeof(CoinZel), typeof(DestinationZel), typeof(HoleCheckZel),
            typeof(PortalGateZel), typeof(SelectWorldGateZel), typeof(GetSkinPointZel), typeof(GetVehiclePointZel),
                typeof(WatchAdsTriggerZel),
        ];
        var parts = Course.Lands.SelectMany(land => LandTemplate.Build(land).SceneObject.FindAllBelow<Component>());

        // Types are compared exactly, so a class derived from a listed one would not count for it.
        Assert.Empty(kinds.Except(parts.Select(part => part.GetType())));
    }

    [Theory]
    [InlineData("asks too much")]
    [InlineData("is buried")]
    [InlineData("runs into")]
    [InlineData("within 8 m")]
    [InlineData("outside the land's trigger")]
    [InlineData("can be missed")]
    public void The_survey_finds_a_broken_rule(string fault)
    {
        static Foothold Slab(float size) => Foothold.Slab("Slab", size, size, 1, _ => { });
        var wall = new Scenery("Wall").Solid(6, 5, 1);

        // Lays a short course in which the named flaw changes one measure. Any other name, such as
        // "none", leaves every measure sound.
        void Lay(LandKit land, string flaw)
        {
            land.Arrive(Slab(flaw == "can be missed" ? 6 : 12));
            // The message speaks of 8 m, so 3 breaks the rule and 9 keeps it.
            land.VehiclePoint(Vehicles.Skates, flaw == "within 8 m" ? 3 : 9);
            var step = land.Hop(Slab(3), gap: flaw == "asks too much" ? 4.5f : 2, rise: 1);
            land.Set(wall, step.At(flaw == "is buried" ? 0 : 20, -1, 1.5f));
            var lift = land.Hop(Props.Deck(), gap: 1.5f);
            land.Lift(up: 10);
            // The lift rises by 10, so a wall 5 above its deck stands in its path unless it is
            // moved 20 aside.
            land.Set(wall, lift.At(flaw == "runs into" ? 0 : 20, 5, 0));
            land.Hop(Slab(3), gap: 1.5f, rise: 1.2f);
            land.Hop(Slab(3), gap: 1.5f, rise: 1.2f);
            land.Leave(gap: 1, rise: flaw == "outside the land's trigger" ? 0 : 3);
        }

        bool IsFound(string flaw)
        {
            var world = new World(new("Test", default, [new("Test", Skies.Skyport, land => Lay(land, flaw))]), index: 1);
            return new WorldSurvey(world).FaultsOf(world.Lands[0]).Any(found => found.Contains(fault, StringComparison.Ordinal));
        }

        // The sound course must not report this fault and the flawed one must, so a survey that
        // always complains fails too.
        Assert.Equal((false, true), (IsFound("none"), IsFound(fault)));
    }
}
