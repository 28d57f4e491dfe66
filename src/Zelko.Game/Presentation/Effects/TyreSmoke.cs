namespace Zelko.Game.Presentation;

/// <summary>Why a tyre smokes.</summary>
public enum TyreSmoke
{
    drift,
    brake,
    burnOut,
}
