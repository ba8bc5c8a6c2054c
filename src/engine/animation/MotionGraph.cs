namespace Cloudstep.Engine;

/// <summary>The states of an animator and the triggers that lead to them. Any number of animators may share one graph.</summary>
public sealed class MotionGraph
{
    private readonly Dictionary<MotionState, JointTrack?[]> tracks = [];

    /// <param name="states">Every state, beginning with the one that an animator starts in.</param>
    /// <param name="transitions">In order of precedence.</param>
    public MotionGraph(IReadOnlyList<MotionState> states, params MotionTransition[] transitions)
    {
        Start = states[0];
        Transitions = transitions;
        Joints =
        [
            .. states.SelectMany(state => state.Clip.Tracks).GroupBy(track => track.Key, track => track.Value.Channels)
                .Select(joint => (joint.Key, joint.Aggregate((a, b) => a | b))),
        ];
        foreach (var state in states)
        {
            tracks[state] = Array.ConvertAll(Joints, joint => state.Clip.Tracks.GetValueOrDefault(joint.Name));
        }
    }

    internal MotionState Start { get; }

    internal MotionTransition[] Transitions { get; }

    internal (string Name, JointChannels Channels)[] Joints { get; }

    /// <summary>A graph that rests until a trigger is fired, and then plays one clip.</summary>
    public static MotionGraph Playing(MotionClip clip, string trigger)
    {
        var playing = new MotionState(clip) { FadeIn = 0 };
        return new([new(new("Rest", 1, loops: true)), playing], new MotionTransition(trigger, _ => playing));
    }

    /// <summary>The state's tracks, in the order of <see cref="Joints"/>.</summary>
    internal JointTrack?[] TracksOf(MotionState state) => tracks[state];
}

/// <summary>A way out of any state: when its trigger has been fired, it uses the trigger up and chooses the next state.</summary>
public sealed class MotionTransition(string trigger, Func<Animator, MotionState> choose)
{
    /// <summary>Cuts into a state that still holds.</summary>
    public bool IsUrgent { get; init; }

    internal int Trigger { get; } = Animator.HashOf(trigger);

    internal Func<Animator, MotionState> Choose => choose;
}
