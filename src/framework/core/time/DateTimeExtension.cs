using System.Globalization;

namespace OrinExtension;

/// <summary>Compares calendar days, and writes spans of seconds as a clock shows them.</summary>
public static class DateTimeExtension
{
    public static bool IsDayAfter(this DateTime current, DateTime compare) => current.Date > compare.Date;

    /// <summary>"mm:ss"; the minutes go on past 59.</summary>
    public static string GetMinuteFormat(this int second) =>
        $"{TwoDigits(second / TimeConst.SECOND_PER_MINUTE)}:{TwoDigits(second % TimeConst.SECOND_PER_MINUTE)}";

    public static string ToMinuteFormat(this float second) => GetMinuteFormat((int)second);

    /// <summary>"hh:mm:ss".</summary>
    public static string GetHourFormat(this int second) =>
        $"{TwoDigits(second / TimeConst.SECONDS_PER_HOUR)}:{GetMinuteFormat(second % TimeConst.SECONDS_PER_HOUR)}";

    public static string GetHourFormat(this float second) => GetHourFormat((int)second);

    private static string TwoDigits(int number) => number.ToString(CultureInfo.InvariantCulture).FillBefore("0", 2);
}
