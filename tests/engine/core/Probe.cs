/*
 * Turns each life cycle hook into an entry of name and hook in a list that the test supplies.
 * Probes that share a list show the order between objects.
 */
namespace Cloudstep.Engine.Tests;

/// <summary>Writes down each hook that it hears, and lets a test act inside them.</summary>
internal sealed class Probe(string name, List<string> heard, bool runsFirst = false) : Component
{
    public Action<string>? During { get; set; }

    protected override bool RunsFirst => runsFirst;

    protected override void OnCreate() => Hear("create");

    protected override void OnEnabled() => Hear("enabled");

    protected override void OnDisabled() => Hear("disabled");

    protected override void OnFirstFrame() => Hear("first");

    protected override void OnFrame() => Hear("frame");

    protected override void OnAfterFrame() => Hear("after");

    protected override void OnAppPaused(bool paused) => Hear(paused ? "paused" : "resumed");

    protected override void OnDestroyed() => Hear("destroyed");

    /// <summary>
    /// Records before calling During, so a hook that throws is still in the list.
    /// </summary>
    private void Hear(string hook)
    {
        heard.Add($"{name} {hook}");
        During?.Invoke(hook);
    }
}
