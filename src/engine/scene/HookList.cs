/*
 * Holds newcomers back in a waiting list until the next run, so a hook can add components without
 * disturbing the loop that called it.
 */
namespace Cloudstep.Engine;

/// <summary>The components that have one per-frame hook, kept in their turn order while hooks add and remove members.</summary>
internal sealed class HookList(Action<Component> hook)
{
    private static readonly Comparer<Component> ByTurn = Comparer<Component>.Create((a, b) => a.Turn.CompareTo(b.Turn));

    private readonly List<Component> members = [];
    private readonly List<Component> joining = [];

    public void Add(Component component) => joining.Add(component);

    public void Run(bool overlayOnly)
    {
        foreach (var component in joining)
        {
            // A component already present is found and skipped; otherwise the result is the
            // complement of its place: turn 7 among 2, 5, 9 gives -3, so index 2.
            var place = members.BinarySearch(component, ByTurn);
            if (place < 0)
            {
                members.Insert(~place, component);
            }
        }

        joining.Clear();
        members.RemoveAll(static component => !component.IsRunning);
        foreach (var component in members)
        {
            // Checked again because an earlier hook in this pass may have stopped this component.
            if (component.IsRunning && component.HadFirstFrame && (!overlayOnly || component.IsInOverlay))
            {
                hook(component);
            }
        }
    }
}
