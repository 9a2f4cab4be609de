namespace Glimmerfen.Engine;

/// <summary>The running world's log.</summary>
public static class Log
{
    public static void Info(string message) => World.Current.Setup.Log(LogLevel.Info, message);

    public static void Error(string message) => World.Current.Setup.Log(LogLevel.Error, message);

    /// <summary>Runs a callback so that a fault in it is logged and the game goes on.</summary>
    internal static void Guard<T>(Action<T> callback, T argument)
    {
        try
        {
            callback(argument);
        }
        catch (Exception fault)
        {
            Error(fault.ToString());
        }
    }

    internal static void Guard(Action? callback) => Guard(static action => action?.Invoke(), callback);
}
