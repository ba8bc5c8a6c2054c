namespace API.RemoteConfig;

/// <summary>The remote configuration service. Every callback runs on the main thread, on a later frame, whatever the outcome.</summary>
public interface IRemoteValues
{
    bool LastFetchSucceeded { get; }

    /// <summary>Every key with its value in force: the activated one, else the default.</summary>
    IReadOnlyDictionary<string, RemoteEntry> Entries { get; }

    /// <summary>Checks, and mends if it can, whatever the service needs in order to run.</summary>
    void CheckAvailable(Action<bool> answer);

    void UseDefaults(IReadOnlyDictionary<string, object?> defaults, Action done);

    /// <summary>Asks the source for its values, unless those fetched before are younger than the given age.</summary>
    void Fetch(TimeSpan acceptedAge, Action done);

    /// <summary>Puts the fetched values in force.</summary>
    void Activate(Action done);
}
