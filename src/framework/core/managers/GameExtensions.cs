namespace OrinExtension;

/// <summary>What the toolkit does for the program as a whole.</summary>
public static partial class GameExtensions
{
    public static bool IsFirstSessionInDay;

    public static string ProductNameSimplified => App.ProductName.ToLowerInvariant().Replace(' ', '_');

    /// <summary>The start-up hook: runs once, after the first scene's objects are created and before their first frame.</summary>
    public static void OnGameStart()
    {
        OrinLogger.Log("OrinExtension init game", Color.Green);
        SetMobileFPS();
        App.Device.KeepAwake(true);
        CheckFirstSession();
    }

    public static void SetMobileFPS() => App.FrameRate = App.Device.RefreshRate;

    public static void CheckFirstSession()
    {
        var now = Clock.Now;
        IsFirstSessionInDay = now.IsDayAfter(PlayerDatas.LastTimeLogin);
        if (IsFirstSessionInDay)
        {
            PlayerDatas.DayLogin++;
        }

        PlayerDatas.LastTimeLogin = now;
    }

    /// <summary>The sum of the squared lengths of an edge's segments.</summary>
    public static float GetTotalSquareMagnitude(this EdgeCollider edgeCollider) =>
        edgeCollider.Points.Zip(edgeCollider.Points.Skip(1), Vector2.DistanceSquared).Sum();
}
