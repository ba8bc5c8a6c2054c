/*
 * Clicks and drags with a real mouse on a real window and reads what the game makes of it. The
 * game runs in a child process, where Puppet runs one of the Show methods below, and each result
 * comes back as a line on its standard output. The test waits for a line before its next move, so
 * the two sides stay in step. The second test uses the same channel to report memory allocated
 * while a popup is open.
 */
using Cloudstep.Content;
using Cloudstep.Game;
using OrinExtension.GUI;

namespace Cloudstep.Tests;

public sealed class RealControlsTests(Display display) : IClassFixture<Display>
{
    [Fact]
    public void Every_quick_click_reaches_a_button_and_the_mouse_drags_the_stick_and_the_panel()
    {
        using var window = new RealWindow(display, new Child(Puppet.Command(ShowControls), display));
        // Each click is numbered, so a lost or doubled one shows at once as the wrong line.
        for (var click = 1; click <= 20; click++)
        {
            window.Click(new(640, 360));
            Assert.Equal($"click {click}", window.Process.NextLine());
        }

        // Points given to the window count upwards from the bottom, so this is a drag straight up
        // and the stick reads <0, 1>.
        window.Drag(from: new(200, 100), to: new(200, 500));
        Assert.Equal("move <0, 1>", window.Process.NextLine());
        window.Drop();
        Assert.Equal("move <0, 0>", window.Process.NextLine());

        // The panel swallows a press's first movement, so the mouse goes on only when that has been seen.
        display.Do("mousemove 700 200 mousedown 1");
        Assert.Equal("on the panel at 700", window.Process.NextLine());
        display.Do("mousemove 710 200");
        Assert.Equal("on the panel at 710", window.Process.NextLine());
        // The display counts y downwards: from 710, 200 to 750, 170 is 40 to the right and 30 up.
        display.Do("mousemove 750 170");
        Assert.Equal("turn <40, 30>", window.Process.NextLine());
        window.Drop();
    }

    [Fact]
    public void An_open_popup_is_drawn_without_allocating()
    {
        using var window = new RealWindow(display, new Child(Puppet.Command(ShowPopup), display));
        Assert.Equal("allocated 0", window.Process.NextLine());
    }

    private static void ShowControls(string _) => Puppet.Show(() =>
    {
        var screen = Frames.Canvas("Controls", ScreenLayer.Play);
        var (panel, clicks, lastMove) = (screen.DragPanel(), 0, Vector2.Zero);
        screen.StickZone();
        screen.Button("Count", Tone.Green).Clicked += () => Console.WriteLine($"click {++clicks}");
        UITouchPanelZel.OnChangeInput += turn => Console.WriteLine($"turn {turn}");
        ControlPositionJoyStick.OnChangeMoveInput += move =>
        {
            // Only a change is printed. Repeats of the same move would stand between the test and
            // the line it expects next.
            if (move != lastMove)
            {
                Console.WriteLine($"move {lastMove = move}");
            }
        };
        Scene.Current.Add(screen);
        // Reports the finger at 700 and then at 710, the two places where the test waits before it
        // moves on.
        panel.Run(ReportFinger(700, 710));
    });

    private static IEnumerator<Wait> ReportFinger(params int[] places)
    {
        foreach (var x in places)
        {
            // Waits for exactly one touch at this very x, and the places must be reached in the
            // order given.
            yield return Wait.Until(() => Input.Touches is [var touch] && touch.Position.X == x);
            Console.WriteLine($"on the panel at {x}");
        }
    }

    private static void ShowPopup(string _) => Puppet.Show(() =>
    {
        Screens.Register();
        GUIController.Ins.Open<RateGUI>()!.Run(ReportAllocation());
    });

    /// <summary>
    /// The least that any of three runs of 20 frames allocated. Something that happens once, such as a window event that a busy
    /// machine delays into the measurement, shows in one run; an allocation made in every frame shows in all three.
    /// </summary>
    private static IEnumerator<Wait> ReportAllocation()
    {
        // Keeps the first 0.6 seconds after opening out of the measurement.
        yield return Wait.Seconds(0.6f);
        var least = long.MaxValue;
        for (var run = 0; run < 3; run++)
        {
            // This counter covers the current thread only, so allocations on other threads are not
            // measured.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 20; frame++)
            {
                yield return Wait.NextFrame;
            }

            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Console.WriteLine($"allocated {least}");
    }
}
