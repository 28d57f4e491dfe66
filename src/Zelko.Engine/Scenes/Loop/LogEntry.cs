/*
 * Carries one message from Log to the launch's log callback, with any exception.
 */
namespace Zelko.Engine.Scenes;

public sealed record LogEntry(LogLevel Level, string Message, Exception? Exception = null);
