using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using API.RemoteConfig;
using OrinExtension;

namespace API.LogEvent;

/// <summary>The one way in which the game reports events. They are held until the remote configuration has been fetched.</summary>
[SuppressMessage("Design", "CA1001", Justification = "A component ends in OnDestroyed, which lets go of the writer of the held events.")]
public sealed partial class AnalyticsLogger : Singleton<AnalyticsLogger>
{
    private const string SignUpMethod = "guest";

    public required IAnalytics sdk;
    public bool showLog = true;

    /// <summary>The minutes of an open app that are still to be reported.</summary>
    public List<int> engagementTimes = [3, 5, 8, 10, 15, 20, 25, 30, 35, 40, 45, 50, 60, 90, 120, 150];

    private float timeOpen;

    public void LogEvent(string name) => Send("Event", name, []);

    public void LogEvent(string name, AnalyticsParameter parameter) => Send("Event with a parameter", name, [parameter]);

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters) => Send("Event with parameters", name, parameters);

    /// <summary>Logs the event when a count has reached exactly its mark.</summary>
    public void TryLog(string name, int count, int compareCount)
    {
        if (count == compareCount)
        {
            LogEvent(name);
        }
    }

    public void WaitForAnalyticsInit(Action action) => Run(IEWaitForInitAnalytics(action));

    protected override void SetUp()
    {
        base.SetUp();
        Run(IEWaitCheckAndFixDependencies());
        SendWhatWasHeld();
        ListenToAds();
        timeOpen = Clock.RealTime;
    }

    protected override void OnDestroyed()
    {
        StopListeningToAds();
        heldWriter.Dispose();
        base.OnDestroyed();
    }

    protected override void OnFirstFrame()
    {
        if (GameExtensions.IsFirstSessionInDay)
        {
            LogEvent("player_login", Count("day_login", PlayerDatas.DayLogin));
        }
    }

    protected override void OnFrame() => CheckEngagement();

    private static bool IsRemoteConfigFetched() => RemoteConfigManager.Ins is { IsFetchedDatas: true };

    private static AnalyticsParameter Count(string name, int count) => new(name, count.ToString(CultureInfo.InvariantCulture));

    private void CheckEngagement()
    {
        if (engagementTimes.Count > 0 && Clock.RealTime - timeOpen > engagementTimes[0] * 60f)
        {
            LogEvent("engagement_each_session", Count("minute", engagementTimes.PopFirstElement()));
        }
    }

    private void Send(string form, string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        var waiting = Hold(form, name, parameters);
        waiting.Routine = Run(waiting, waiting.Routine);
    }

    private IEnumerator<Wait> IEWaitCheckAndFixDependencies() => IEWaitForInitAnalytics(InitializeAnalytics);

    private IEnumerator<Wait> IEWaitForInitAnalytics(Action action)
    {
        // Always a wait, so that no event can overtake the routine that switches collection on.
        yield return Wait.Until(IsRemoteConfigFetched);
        action();
    }

    // What an event does once its wait is over; its wait is the same as the one above (HeldEvent).
    private void SendNow(HeldEvent waiting)
    {
        Release(waiting);
        EditorLog(waiting.Form, waiting.Name);
        sdk.Report(waiting.Name.ToEventName(), waiting.Parameters);
    }

    private void InitializeAnalytics()
    {
        sdk.IsCollecting = true;
        sdk.SignUpMethod = SignUpMethod;
        sdk.IdleLimit = TimeSpan.FromMinutes(30);
        sdk.ReportLogin();
    }

    private void EditorLog(string text)
    {
        if (showLog)
        {
            OrinLogger.Log("[Analytics] " + text, Color.Green);
        }
    }

    // The line of an event that is sent, written in one piece, since one comes with every event.
    private void EditorLog(string form, string name)
    {
        if (showLog)
        {
            OrinLogger.Log($"[Analytics] {form}: {name}", Color.Green);
        }
    }
}
