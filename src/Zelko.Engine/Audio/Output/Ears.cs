namespace Zelko.Engine.Audio;

/// <summary>The listener during one tick.</summary>
internal readonly record struct Ears(Motion Motion, Vector3 Right);
