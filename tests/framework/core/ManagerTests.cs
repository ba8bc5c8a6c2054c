/*
 * Checks the long-lived helpers: singletons, pausing, the daily login, delay gates, state machines
 * and animation events. Each test runs in a fresh game whose frames, wall clock, device and store
 * it drives by hand. The small classes at the end record what the framework calls on them, so the
 * tests can compare the order of calls.
 */
using OrinExtension;

namespace Cloudstep.Framework.Tests;

public sealed class ManagerTests : IDisposable
{
    private readonly SteppedGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_singleton_created_last_counts_and_only_its_own_end_unregisters_it()
    {
        var first = game.Add(new Manager());
        var second = game.Add(new Manager());
        // The value was read inside SetUp, which shows that registration comes before it.
        Assert.Same(second, second.RegisteredAtSetUp);

        first.SceneObject.Destroy();
        game.Step();
        Assert.Same(second, Manager.Ins);

        second.SceneObject.Destroy();
        game.Step();
        Assert.Null(Manager.Ins);
    }

    [Fact]
    public void An_on_demand_service_outlives_the_scene_and_is_made_anew_once_destroyed()
    {
        game.Add(new OrinEManager());
        var service = OrinEManager.Ins;
        Assert.Equal("[Orin Extension] OrinEManager", service.SceneObject.Name);

        // Clearing the scene must not take the service along; only its own destruction makes the
        // next access create another.
        Scene.Current.Clear();
        game.Step();
        Assert.Same(service, OrinEManager.Ins);

        service.SceneObject.Destroy();
        game.Step();
        Assert.NotSame(service, OrinEManager.Ins);
    }

    /// <summary>
    /// A release without a pause is counted too: "uppu" runs through -1, 0, 1, 0, and the last
    /// release restarts time. A pause stops time whatever the count, which is why "up" ends at 0.
    /// </summary>
    [Theory]
    [InlineData("ppu", 0)]
    [InlineData("ppuu", 1)]
    [InlineData("up", 0)]
    [InlineData("uppu", 1)]
    public void Time_runs_again_when_a_release_leaves_no_pause_held(string pausesAndUnpauses, float timeScale)
    {
        foreach (var call in pausesAndUnpauses)
        {
            (call == 'p' ? (Action)OrinEManager.Ins.Pause : OrinEManager.Ins.UnPause)();
        }

        Assert.Equal(timeScale, Clock.TimeScale);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 2)]
    [InlineData(-48, 1)]
    public void Only_a_start_on_a_later_calendar_day_counts_as_a_new_day(int hoursLater, int days)
    {
        // Starting at 22:00 on the last day of the year, 1 hour later is the same date and 3 hours
        // later is the next, in a new year. Two days back is a different date but not a later one.
        game.WallClock.Now = new(2030, 12, 31, 22, 0, 0, DateTimeKind.Local);
        game.Device.RefreshRate = 144;
        GameExtensions.OnGameStart();
        Assert.Equal((true, 144, true), (GameExtensions.IsFirstSessionInDay, App.FrameRate, game.Device.IsKeptAwake));
        Assert.Equal(["<color=#00FF00>OrinExtension init game</color>"], game.Lines);

        game.WallClock.Advance(TimeSpan.FromHours(hoursLater));
        GameExtensions.OnGameStart();
        Assert.Equal((days == 2, days), (GameExtensions.IsFirstSessionInDay, game.Store.Read("day_login", 0)));
        // The last login is overwritten even when the clock has gone back.
        Assert.Equal(game.WallClock.Now, PlayerDatas.LastTimeLogin);
    }

    [Fact]
    public void A_gate_opens_strictly_after_its_time_on_the_game_clock()
    {
        var gate = new DelayCaller { timeDelay = 1 };
        // The first call is refused only because no time has passed; it does not wait out the
        // delay of 1.
        Assert.False(gate.Call());
        game.Step();
        Assert.True(gate.Call());

        // At half speed 1.9 s make 0.95 s of game time, too little; another 0.2 s bring it to
        // 1.05. Opening starts the delay again.
        Clock.TimeScale = 0.5f;
        game.Play(1.9f);
        Assert.False(gate.Call());
        game.Play(0.2f);
        Assert.True(gate.Call());
        Assert.Equal(1, gate.GetTimeLeft(), 3);
    }

    [Fact]
    public void A_state_machine_makes_each_state_once_and_keeps_its_cadence_across_changes()
    {
        List<string> calls = [];
        var machine = new StateMachine<List<string>>(calls, handleLogicInterval: 2);
        machine.ChangeState<Walk>();
        // With an interval of 2, logic runs on the third update. The change to Rest in between
        // does not restart the count, so Rest thinks on its first update.
        machine.FrameUpdate();
        machine.FrameUpdate();
        machine.ChangeState<Rest>();
        machine.FrameUpdate();
        machine.BackToPrevState();
        // Rest is entered again without another "new Rest", since the machine kept the instance.
        machine.ChangeState<Rest>();

        Assert.Equal("new Walk, +Walk, -Walk, new Rest, +Rest, think Rest, -Rest, +Walk, -Walk, +Rest", string.Join(", ", calls));
    }

    [Fact]
    public void A_clip_event_reaches_each_registration_under_its_exact_name()
    {
        var heard = 0;
        void Hear() => heard++;
        var clip = new MotionClip("Climb", 1).Announce(0.2f, "climb").Announce(0.3f, "Climb");
        var trigger = game.Add(new AnimationEventTrigger());
        trigger.SceneObject.Add(new Animator { graph = new([new(clip)]) });
        trigger.RegisterEvent("climb", Hear);
        trigger.RegisterEvent("climb", Hear);
        trigger.RegisterEvent("climb", Hear);
        // Unregistering takes away one of three registrations. If case were ignored, the second
        // event would also reach the remaining two and the count would be 4.
        trigger.UnregisterEvent("climb", Hear);

        game.Play(1);
        Assert.Equal(2, heard);
    }

    private sealed class Manager : Singleton<Manager>
    {
        public Manager? RegisteredAtSetUp { get; private set; }

        protected override void SetUp() => RegisteredAtSetUp = Ins;
    }

    /// <summary>
    /// Names come from the runtime type, so Rest inherits all of this and still logs under its own
    /// name. The owner is the list of calls.
    /// </summary>
    private class Walk : BaseState<List<string>>
    {
        public override void OnCreated() => Owner.Add("new " + GetType().Name);

        public override void Enter() => Owner.Add("+" + GetType().Name);

        public override void HandleLogic() => Owner.Add("think " + GetType().Name);

        public override void Exit() => Owner.Add("-" + GetType().Name);
    }

    private sealed class Rest : Walk;
}
