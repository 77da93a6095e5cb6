namespace Engine;

public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>The filter around every callback: <c>catch (Exception fault) when (Log.Survives(fault))</c>.</summary>
    public static bool Survives(Exception fault)
    {
        if (App.Running is not { Options.SurvivesFaults: true })
            return false;
        Error(fault.ToString());
        return true;
    }

    /// <summary>Runs a callback so that its failure does not take the rest of the frame with it.</summary>
    public static void Guard(Action? callback)
    {
        if (callback is not null)
            Guard(callback, static run => run());
    }

    /// <summary>The form of <see cref="Guard(Action)"/> that needs no closure.</summary>
    public static void Guard<T>(T subject, Action<T> callback)
    {
        try
        {
            callback(subject);
        }
        catch (Exception fault) when (Survives(fault)) { }
    }

    static void Write(LogLevel level, string message) => App.Running?.Options.LogWriter?.Invoke(level, message);
}
