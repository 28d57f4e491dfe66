namespace Zelko.Engine.Scenes;

/// <summary>The engine's log. The host decides where it goes; tests and tools fail on an exception.</summary>
public static class Log
{
    public static void Info(string message) => Write(new(LogLevel.Info, message));

    public static void Warning(string message) => Write(new(LogLevel.Warning, message));

    public static void Error(string message) => Write(new(LogLevel.Error, message));

    public static void Exception(Exception error, string where) =>
        Write(new(LogLevel.Error, $"In {where}: {error}", error));

    /// <summary>Runs foreign code so that its failure is logged and the frame goes on.</summary>
    public static void Guard(Action action, string where)
    {
        try
        {
            action();
        }
        catch (Exception error)
        {
            Exception(error, where);
        }
    }

    private static void Write(LogEntry entry) => Runtime.Current.WriteLog(entry);
}
