namespace Zelko.Assets.Sounds;

/// <summary>The shape of a tone, from pure to buzzing.</summary>
internal enum Oscillator
{
    Sine,
    Triangle,
    Square,
    Saw,
}
