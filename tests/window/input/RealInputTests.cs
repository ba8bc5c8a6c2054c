/*
 * Sends keys, mouse moves and window changes to a real window and checks that the scene sees them.
 * The window belongs to a child process whose Witness component prints its view of the input in
 * every frame. The test reads those lines until the expected one turns up, so its expectations
 * must follow the order of events.
 */
namespace Cloudstep.Tests;

public sealed class RealInputTests(Display display) : IClassFixture<Display>
{
    [Fact]
    public void Keys_the_mouse_and_the_window_state_reach_the_scene()
    {
        using var window = new RealWindow(display, new Child(Puppet.Command(ShowWitness), display));
        // Lines that do not match are read and dropped, since the Witness prints several in each
        // frame.
        void Hear(string line) => Eventually.True(() => window.Process.NextLine() == line, line);

        foreach (var (name, key) in new[] { ("w", Key.W), ("space", Key.Space), ("Left", Key.Left), ("0", Key.Digit0), ("9", Key.Digit9) })
        {
            display.Do($"key --delay 0 {name}");
            Hear($"down {key}");
        }

        window.Drag(from: new(100, 50), to: new(300, 600));
        Hear("touch 300,600");
        window.Drop();
        Hear("touch none");
        display.Do("click 3");
        Hear($"down {Key.RightMouseButton}");

        // After the resize a touch must be measured from the bottom of the new, lower window. With
        // the old height, y would not come out as 200.
        window.Resize(new(320, 240));
        Hear("size 320,240");
        window.Drag(from: new(10, 10), to: new(20, 200));
        Hear("touch 20,200");
        window.Drop();

        display.Do("keydown d");
        Hear("paused False, axis 1");
        // D is still held down, yet the axis must fall to 0 while the game is paused.
        window.Minimise();
        Hear("paused True, axis 0");
        // The key is let go while the window is minimised. The axis must not come back as 1 after
        // the restore.
        display.Do("keyup d");
        window.Restore();
        Hear("paused False, axis 0");
        Assert.Equal(0, window.Close());
    }

    private static void ShowWitness(string _) => Puppet.Show(() =>
        Scene.Current.Add(new SceneObject("Witness") { IsOverlay = true }.Add(new Witness()).SceneObject));

    /// <summary>Says what it sees, in every frame.</summary>
    private sealed class Witness : Component
    {
        /// <summary>
        /// Also has to run while the game is paused, or "paused True" would never be printed.
        /// </summary>
        protected override void OnFrame()
        {
            Array.ForEach(Array.FindAll(Enum.GetValues<Key>(), Input.WentDown), key => Console.WriteLine($"down {key}"));
            Console.WriteLine(Input.Touches is [var touch] ? $"touch {touch.Position.X},{touch.Position.Y}" : "touch none");
            Console.WriteLine($"size {App.ScreenSize.X},{App.ScreenSize.Y}");
            Console.WriteLine($"paused {App.IsPaused}, axis {Input.Axis("Horizontal")}");
        }
    }
}
