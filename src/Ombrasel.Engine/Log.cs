namespace Ombrasel.Engine;

public enum LogLevel { Info, Warn, Error }

/// <summary>The engine log: <c>game.log</c> in the data folder.</summary>
public static class Log
{
    public static void Info(string message) => Runtime.Current.LogFile.Write(LogLevel.Info, message);

    public static void Warn(string message) => Runtime.Current.LogFile.Write(LogLevel.Warn, message);

    public static void Error(string message) => Runtime.Current.LogFile.Write(LogLevel.Error, message);

    public static void Error(Exception exception) => Error(exception.ToString());

    /// <summary>Runs a callback; a failure is logged with its trace and the frame goes on.</summary>
    internal static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Error(exception);
        }
    }
}
