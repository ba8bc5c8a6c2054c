using API.Ads;
using OrinExtension;
using static System.FormattableString;

namespace API.RemoteConfig;

/// <summary>
/// Fetches the remote values once a start, keeps typed copies of them for the next start, and writes them into the records
/// that are bound to them.
/// </summary>
public sealed partial class RemoteConfigManager : Singleton<RemoteConfigManager>
{
    internal static readonly Color LogColor = Color.Hex(0xFFEB04);

    public required IRemoteValues sdk;
    public bool showLog = true;
    public bool autoInit = true;

    private readonly OrderedDictionary<string, object?> defaults = [];

    /// <summary>The chain has ended, after a failed fetch too, and the bound members are up to date.</summary>
    public static event Action? OnFetchComplete;

    /// <summary>Set just after <see cref="OnFetchComplete"/>.</summary>
    public bool IsFetchedDatas { get; private set; }

    /// <summary>Starts a chain. However many are started, one goes on to fetch.</summary>
    public void Init() => sdk.CheckAvailable(available =>
    {
        if (available)
        {
            InitDefaultValues();
        }
        else
        {
            Cloudstep.Engine.Log.Error("The analytics SDK failed to initialise.");
        }
    });

    /// <summary>Registers a key's default, or its stored copy if it has one. The first registration of a key holds.</summary>
    public void AddDefault(string key, object? value)
    {
        if (!defaults.ContainsKey(key))
        {
            var saved = TryGetSaveValue(key, value);
            Log(Invariant($"Add default - saved value: {key} -- {saved}"));
            defaults.Add(key, saved);
        }
    }

    internal RemoteEntry Entry(string key) => sdk.Entries.GetValueOrDefault(key, RemoteEntry.Empty);

    protected override void OnFirstFrame()
    {
        if (autoInit)
        {
            Init();
        }
    }

    private void InitDefaultValues()
    {
        // Only the first chain to get here can register the advertising key, and that is what stops the others.
        if (!defaults.TryAdd(AdManager.Ins.AndroidConfigs.RemoteConfigKey, KeyValueStore.Current.Read(AdPrefsKeys.Settings, "")))
        {
            return;
        }

        foreach (var (key, value) in defaults)
        {
            Log(Invariant($"Init default: {key} -- {value}"));
        }

        sdk.UseDefaults(defaults, FetchData);
    }

    private void FetchData() => sdk.Fetch(TimeSpan.Zero, FetchComplete);

    private void FetchComplete()
    {
        if (sdk.LastFetchSucceeded)
        {
            sdk.Activate(SetData);
        }
        else
        {
            SetData();
        }
    }

    private void SetData()
    {
        Log("<================ Fetch complete ===============>");
        foreach (var (key, value) in sdk.Entries)
        {
            Log($"{key}: {value.Text}");
            TrySaveValue(value, key);
        }

        Log("<===============================================>");
        bindingTargets.ForEach(SetRemoteDatas);
        OnFetchComplete?.Invoke();
        IsFetchedDatas = true;
    }

    private void Log(string text)
    {
        if (showLog)
        {
            OrinLogger.Log("[RemoteConfigs] " + text, LogColor);
        }
    }
}
