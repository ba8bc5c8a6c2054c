/*
 * Plays the remote configuration service from memory: Activate copies Server into the entries,
 * while Fetch only counts the call and records its outcome. Callbacks go through Line, which can
 * delay them, but the entries change at once, before the callback.
 */
using API.RemoteConfig;

namespace Cloudstep.TestRig;

/// <summary>A remote configuration service whose server is a dictionary.</summary>
public sealed class ScriptedRemoteValues : IRemoteValues
{
    private readonly Dictionary<string, RemoteEntry> entries = [];

    public AnswerLine Line { get; } = new();
    public Dictionary<string, string> Server { get; } = [];
    public bool IsAvailable { get; set; } = true;
    public bool FetchSucceeds { get; set; } = true;
    public int Fetches { get; private set; }
    public bool LastFetchSucceeded { get; private set; }
    public IReadOnlyDictionary<string, RemoteEntry> Entries => entries;

    /// <summary>
    /// IsAvailable is read when the answer arrives, not when the question is asked.
    /// </summary>
    public void CheckAvailable(Action<bool> answer) => Line.Send(() => answer(IsAvailable));

    public void UseDefaults(IReadOnlyDictionary<string, object?> defaults, Action done)
    {
        // TryAdd leaves a key that already has a value alone, so late defaults do not undo an
        // activated one.
        defaults.ToList().ForEach(pair => entries.TryAdd(pair.Key, RemoteEntry.Of(pair.Value)));
        Line.Send(done);
    }

    public void Fetch(TimeSpan acceptedAge, Action done)
    {
        Fetches++;
        LastFetchSucceeded = FetchSucceeds;
        Line.Send(done);
    }

    public void Activate(Action done)
    {
        Server.ToList().ForEach(pair => entries[pair.Key] = new(pair.Value));
        Line.Send(done);
    }
}
