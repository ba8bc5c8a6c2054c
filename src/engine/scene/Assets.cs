namespace Cloudstep.Engine;

/// <summary>Templates and data assets under resource paths, each built on first use and kept for the run.</summary>
public static class Assets
{
    public static IEnumerable<string> Paths => Entries.Keys;

    private static Dictionary<string, Lazy<EngineObject>> Entries => Runtime.Current.AssetEntries;

    public static void Register(string path, Func<SceneObject> build) => Entries[path] = new(() => Template.Of(build));

    public static void Register(string path, Func<Component> build) => Register(path, () => build().SceneObject);

    public static void Register(string path, Func<DataAsset> build) => Entries[path] = new(build);

    /// <summary>The asset at a path, or the component of that kind on its root; none when there is no such thing.</summary>
    public static T? Load<T>(string path)
        where T : EngineObject =>
        Entries.TryGetValue(path, out var entry) ? entry.Value as T ?? (entry.Value as SceneObject)?.Find<T>() : null;

    /// <summary>Starts a load that is done on a later frame.</summary>
    public static AssetRequest<T> LoadAsync<T>(string path)
        where T : EngineObject
    {
        var request = new AssetRequest<T>();
        Runtime.Current.Post(() =>
        {
            request.IsDone = true;
            request.Asset = Load<T>(path);
        });
        return request;
    }
}

/// <summary>A load under way.</summary>
public sealed class AssetRequest<T>
    where T : EngineObject
{
    public bool IsDone { get; internal set; }

    public T? Asset { get; internal set; }
}
