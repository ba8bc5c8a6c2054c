namespace Cloudstep.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The run's log. Lines may hold colour tags; keys and tokens never belong in it.</summary>
public static class Log
{
    public static void Info(string line) => Runtime.Current.LogSink(LogLevel.Info, line);

    public static void Warning(string line) => Runtime.Current.LogSink(LogLevel.Warning, line);

    public static void Error(string line) => Runtime.Current.LogSink(LogLevel.Error, line);

    public static void Exception(Exception exception) => Error(exception.ToString());
}
