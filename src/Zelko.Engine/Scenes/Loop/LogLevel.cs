/*
 * Grades log entries by severity; a logged exception counts as Error.
 */
namespace Zelko.Engine.Scenes;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
