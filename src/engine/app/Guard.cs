namespace Cloudstep.Engine;

/// <summary>Calls a hook or callback so that an exception in it is logged and the frame goes on.</summary>
internal static class Guard
{
    public static void Run(Action? callback) => Run(static action => action?.Invoke(), callback);

    public static void Run<T>(Action<T>? callback, T argument) => Run(static (action, value) => action?.Invoke(value), callback, argument);

    public static void Run<T1, T2>(Action<T1, T2> callback, T1 first, T2 second)
    {
        try
        {
            callback(first, second);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
