/*
 * Checks limited and plain inventories, the bars that show them, and the countdown timer. Hearts
 * begin at 3 of 5 and gain one per 300 s, measured on the wall clock so that time away counts too.
 * Bars follow changes in quantity and the timer writes to a label. The quantity and the start of
 * the refill period live in the store, where some tests put damaged values.
 */
using OrinExtension.GUI;
using OrinExtension.UI;
using Timer = OrinExtension.GUI.Timer;

namespace Cloudstep.Framework.Tests;

public sealed class InventoryTests : IDisposable
{
    /// <summary>
    /// Ten frames a second keep the long waits cheap: 301 s take 3010 steps.
    /// </summary>
    private readonly CanvasGame game = new(fps: 10);
    private readonly LimitedInventory hearts = new() { ID = "heart", defaultQuantity = 3, MaxQuantity = 5, TimeRefill = 300 };

    public void Dispose() => game.Dispose();

    [Fact]
    public void Hearts_refill_by_the_countdown_and_while_the_player_is_away()
    {
        // The timer sits on the same object as this label and writes its text there.
        var clock = game.Place().Add(new Label());
        var bar = game.Add(new LimitedInventoryBar
        {
            inventoryData = hearts,
            getButton = new(),
            plusIcon = game.Place(),
            quantityText = game.Place().Add(new Label()),
            HeartTimer = clock.SceneObject.Add(new Timer()),
        });
        game.Step();
        Assert.Equal(("3/5", "00:05:00"), (bar.quantityText.Text, clock.Text));
        // One heart arrives at 300 s, and the last second already belongs to the next period.
        game.Play(301);
        Assert.Equal(("4/5", "00:04:59"), (bar.quantityText.Text, clock.Text));

        // Three days would earn far more than the two hearts missing, but refilling stops at 5.
        // When full, the clock, the plus icon and the button are all switched off.
        game.Input.IsFocused = false;
        game.Step();
        game.WallClock.Advance(TimeSpan.FromDays(3));
        game.Input.IsFocused = true;
        game.Step();
        Assert.Equal(
            ("5/5", false, false, false), (bar.quantityText.Text, clock.IsRunning, bar.plusIcon.Active, bar.getButton.Interactable));

        // Leaving the full state starts a whole new period, and the bar shows it without another
        // frame.
        hearts.TryConsume(1);
        Assert.Equal(("4/5", "00:05:00", true), (bar.quantityText.Text, clock.Text, clock.IsRunning));

        // The quantity drops to 3, but a destroyed bar no longer listens.
        bar.SceneObject.Destroy();
        game.Step();
        hearts.TryConsume(1);
        Assert.Equal("4/5", bar.quantityText.Text);
    }

    /// <summary>
    /// Going from 5 to 4 or from 7 to 3 crosses the limit, so the period begins anew at 300. From 4
    /// to 3 it was already running, and 100 of its 300 s remain used.
    /// </summary>
    [Theory]
    [InlineData(5, 1, 300)]
    [InlineData(7, 4, 300)]
    [InlineData(4, 1, 200)]
    public void Only_dropping_below_full_restarts_the_refill_period(int had, int consumed, int secondsToNext)
    {
        hearts.Quantity = had;
        hearts.TimeStartCountDownHeart = Clock.Now.AddSeconds(-100);
        hearts.TryConsume(consumed);
        Assert.Equal((secondsToNext, had - consumed), (hearts.Refill(), hearts.Quantity));
    }

    [Fact]
    public void An_unreadable_start_or_a_clock_set_back_earns_nothing()
    {
        game.Store.Write("TIME_START_COUNT_DOWN_KEYheart", "the other day");
        Assert.Equal((300, 3), (hearts.Refill(), hearts.Quantity));

        // The start now lies a day in the future. That must give neither hearts nor a wait longer
        // than one period.
        game.WallClock.Advance(TimeSpan.FromDays(-1));
        Assert.Equal((300, 3), (hearts.Refill(), game.Store.Read("INVENTORY_QUANTITIESheart", 0)));
    }

    [Fact]
    public void A_cost_pays_the_lines_that_it_can()
    {
        var gems = new InventoryData { ID = "gem", defaultQuantity = 1 };
        var cost = new ListTemporaryInventory
        {
            Temporaries = [new() { Data = gems, Quantity = 2 },
            new() { Data = hearts, Quantity = 3 }]
        };
        List<(string, bool)> changes = [];
        InventoryData.OnChangeQuantity += (inventory, isAdd) => changes.Add((inventory.ID, isAdd));
        // One gem is held and two are needed, while the hearts suffice exactly.
        Assert.Same(gems, cost.GetNotEnoughInventory());

        cost.SubtractQuantity();
        // The gem line is skipped whole, without a change event, and the hearts are still paid.
        // Adding then gives 3 gems and 3 hearts, so the cost can be met.
        Assert.Equal((1, 0), (gems.Quantity, hearts.Quantity));
        cost.AddQuantity();
        Assert.True(cost.HasEnoughQuantities);
        Assert.Equal([("heart", false), ("gem", true), ("heart", true)], changes);
    }

    [Fact]
    public void A_bar_shows_a_reward_once_its_icons_have_arrived()
    {
        var effect = game.Place().Add(new GetPointBar { destination = game.Place().Rect, icon = CanvasGame.Picture() });
        var bar = game.Add(new InventoryBar { data = hearts, quantityText = new(), getPointBar = effect });
        game.Step();
        hearts.AddQuantity(1);
        bar.Get(Vector3.Zero, 20, () => hearts.Quantity += 20);
        // The heart added directly shows at once, while the 20 fly in as 5 icons and the text
        // stays at 4. The final 24 shows that setting the quantity directly may pass the maximum
        // of 5.
        Assert.Equal(("4", 5), (bar.quantityText.Text, effect.Transform.Children.Length));
        Assert.Equal(1.7, game.PlayUntil(() => bar.quantityText.Text == "24"), 0.01);
    }

    [Fact]
    public void A_countdown_replaces_the_last_and_can_be_held()
    {
        var label = game.Place().Add(new Label());
        var timer = label.SceneObject.Add(new Timer { type = TimerType.second });
        List<string> finished = [];
        // The countdown must run on while game time stands still.
        game.Pause();
        timer.CountDown(1, () => finished.Add("replaced"));
        // A countdown of 0 finishes and starts the next from its own callback, so ending the old
        // one must not stop the new.
        timer.CountDown(0, () => timer.CountDown(3, () => finished.Add("chained")));
        game.Play(1.5f);
        timer.StopCountDown(completely: false);
        game.Play(5);
        Assert.Equal("2", label.Text);

        timer.ContinueCountDown();
        // Counting goes by whole seconds. Held at 1.5 s with 2 showing, it ends 1.1 s after
        // resuming rather than 1.5, and 1 is the last text.
        Assert.Equal(1.1, game.PlayUntil(() => finished.Count > 0), 0.01);
        Assert.Equal(("chained", "1"), (finished.Single(), label.Text));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_countdown_that_is_stopped_or_destroyed_never_finishes(bool destroyed)
    {
        var element = game.Place();
        // The countdown is started on an inactive object. Its label stands apart from that object,
        // so the text can still be read after the destruction.
        element.Active = false;
        var timer = element.Add(new Timer { countDownText = new() });
        var finished = false;
        timer.CountDown(2, () => finished = true);
        (destroyed ? (Action)element.Destroy : () => timer.StopCountDown(completely: true))();
        game.Play(3);
        Assert.Equal((false, "00:00:02"), (finished, timer.CountDownText!.Text));
    }
}
