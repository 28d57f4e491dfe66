namespace Zelko.Game.Core;

/// <summary>How one music track gives way to the next.</summary>
public enum TransitionMode
{
    Swift,
    LinearFade,
}
