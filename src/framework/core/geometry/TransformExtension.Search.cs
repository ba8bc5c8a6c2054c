/*
 * Searches the descendants of a transform by name, part of a name or tag. The public methods pair
 * a test with one of two walks: FindNearest goes level by level through a queue and stops at the
 * first match, while Below recurses branch by branch and is run to its end into a new list.
 * Nothing is cached, so every call walks the hierarchy again.
 */
namespace OrinExtension;

// No search tests the transform that it starts from, and all of them find inactive objects too.
// The single searches give the match nearest to the top; the collecting ones list their matches in tree order.
public static partial class TransformExtension
{
    /// <summary>
    /// A new list, so a caller can reparent children while looping over it.
    /// </summary>
    public static List<Transform> ChildsList(this Transform transform) => [.. transform.Children];

    public static Queue<Transform> ChildsQueue(this Transform transform) => transform.ChildsList().ToQueue();

    public static SceneObject? FindObjectByName(this Transform transform, string name) => FindNearest(transform, Named(name));

    public static SceneObject? FindObjectByNameContain(this Transform transform, string name) => FindNearest(transform, NameContains(name));

    public static SceneObject? FindObjectWithTag(this Transform transform, string tag) => FindNearest(transform, Tagged(tag));

    public static List<SceneObject> FindObjectsByName(this Transform transform, string name) => [.. Below(transform).Where(Named(name))];

    public static List<SceneObject> FindObjectsByNameContain(this Transform transform, string name) =>
        [.. Below(transform).Where(NameContains(name))];

    public static List<SceneObject> FindObjectsWithTag(this Transform transform, string tag) => [.. Below(transform).Where(Tagged(tag))];

    public static List<Transform> FindTransformsWithTag(this Transform transform, string tag) =>
        transform.FindObjectsWithTag(tag).ToTransforms();

    private static Func<SceneObject, bool> Named(string name) => candidate => candidate.Name == name;

    /// <summary>
    /// Case counts, and an empty string matches every name.
    /// </summary>
    private static Func<SceneObject, bool> NameContains(string name) => candidate =>
        candidate.Name.Contains(name, StringComparison.Ordinal);

    private static Func<SceneObject, bool> Tagged(string tag) => candidate => candidate.Tag == tag;

    /// <summary>
    /// Lazy, and each parent comes before its own children: for A (holding A1) and B it yields A,
    /// A1, B.
    /// </summary>
    private static IEnumerable<SceneObject> Below(Transform transform) =>
        transform.ChildsList().SelectMany(child => Below(child).Prepend(child.SceneObject));

    private static SceneObject? FindNearest(Transform transform, Func<SceneObject, bool> matches)
    {
        var waiting = transform.ChildsQueue();
        while (waiting.TryDequeue(out var next))
        {
            if (matches(next.SceneObject))
            {
                return next.SceneObject;
            }

            // Children join the back of the queue, so A and B are both tested before A1.
            waiting.AddRange(next.ChildsQueue());
        }

        return null;
    }
}
