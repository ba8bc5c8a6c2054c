using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Cloudstep.Engine;

/// <summary>
/// Finds the running colliders in a region. One that stands still costs nothing; one that moved is filed again at the next search.
/// </summary>
internal sealed class ColliderIndex
{
    // The tree is only searched, so it is told to keep no pairs of neighbours.
    private readonly DynamicTree tree = new(static (_, _) => false);
    private readonly List<Entry> moved = [];

    /// <summary>
    /// The tree keeps the nodes that it frees for later use on a stack, which grows as lands come and go and meets its most in the
    /// middle of a climb (its room grew to 128 in a climb of the fullest world). Filing half as many placeholders and taking them out,
    /// when the index is made, frees as many nodes as this, and so gives that stack its room ahead.
    /// </summary>
    private const int RoomForFreedNodes = 256;

    // A search near the climber met a dozen at most in a climb of the fullest world, so this room is seldom outgrown.
    private readonly List<IDynamicTreeProxy> candidates = new(32);

    public ColliderIndex()
    {
        var placeholders = new Placeholder[RoomForFreedNodes / 2];
        for (var i = 0; i < placeholders.Length; i++)
        {
            tree.AddProxy(placeholders[i] = new(i), false);
        }

        foreach (var placeholder in placeholders)
        {
            tree.RemoveProxy(placeholder);
        }
    }

    /// <summary>
    /// The solids or the triggers whose bounds a probe may touch on its way, in creation order. The list is the caller's own, so
    /// that a search made while it is walked leaves it alone; handing it back with <see cref="Done"/> saves making another.
    /// </summary>
    public List<Collider> Along(in Probe probe, Vector3 motion, LayerSet layers, bool triggers = false)
    {
        Refile();
        var reach = new Vector3(probe.Radius) + Vector3.Abs(probe.HalfAxis);
        var end = probe.Centre + motion;
        candidates.Clear();
        tree.Query(candidates, new JBoundingBox(Vector3.Min(probe.Centre, end) - reach, Vector3.Max(probe.Centre, end) + reach));
        var found = Scratch<Collider>.Take();
        foreach (var candidate in candidates)
        {
            var collider = ((Entry)candidate).Collider;
            if (collider.IsTrigger == triggers && layers.Has(collider.SceneObject.Layer))
            {
                found.Add(collider);
            }
        }

        found.Sort(static (a, b) => a.Turn.CompareTo(b.Turn));
        return found;
    }

    public static void Done(List<Collider> found) => Scratch<Collider>.Return(found);

    private void Refile()
    {
        foreach (var entry in moved)
        {
            entry.Refile();
        }

        moved.Clear();
    }

    /// <summary>A box that holds a place in the tree while the index is made.</summary>
    private sealed class Placeholder(int place) : IDynamicTreeProxy
    {
        public int NodePtr { get; set; }
        public int SetIndex { get; set; } = -1;
        public JVector Velocity => JVector.Zero;
        public JBoundingBox WorldBoundingBox { get; } = new(new JVector(place, 0, 0), new JVector(place + 1, 1, 1));
    }

    /// <summary>One collider's place in the index.</summary>
    internal sealed class Entry : IDynamicTreeProxy
    {
        private readonly ColliderIndex index;
        private readonly Action noteMove;
        private bool isWanted;
        private bool isFiled;
        private bool hasMoved;

        public Entry(ColliderIndex index, Collider collider)
        {
            this.index = index;
            Collider = collider;
            noteMove = NoteMove;
        }

        public Collider Collider { get; }
        public int NodePtr { get; set; }
        public int SetIndex { get; set; } = -1;
        public JVector Velocity => JVector.Zero;
        public JBoundingBox WorldBoundingBox { get; private set; }

        /// <summary>It is filed at the next search, since a new object is usually moved into place first.</summary>
        public void Join()
        {
            isWanted = true;
            NoteMove();
            Collider.Transform.Moved += noteMove;
        }

        public void Leave()
        {
            isWanted = false;
            Collider.Transform.Moved -= noteMove;
            if (isFiled)
            {
                isFiled = false;
                index.tree.RemoveProxy(this);
            }
        }

        public void Refile()
        {
            hasMoved = false;
            if (!isWanted)
            {
                return;
            }

            var (min, max) = Collider.WorldBounds;
            WorldBoundingBox = new(min, max);
            if (isFiled)
            {
                index.tree.Update(this);
            }
            else
            {
                index.tree.AddProxy(this, false);
                isFiled = true;
            }
        }

        private void NoteMove()
        {
            if (!hasMoved)
            {
                hasMoved = true;
                index.moved.Add(this);
            }
        }
    }
}
