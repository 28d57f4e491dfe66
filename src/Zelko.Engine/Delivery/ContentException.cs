namespace Zelko.Engine.Delivery;

/// <summary>An ordinary failed load: an unknown key, no connection, a damaged file.</summary>
public sealed class ContentException(string message) : Exception(message);
