namespace Zelko.Assets.Sounds;

/// <summary>Plays one note. The wave may ring on after the time for which the note is held.</summary>
internal delegate Wave Instrument(float hz, float seconds);
