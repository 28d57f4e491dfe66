namespace Zelko.Game.UI;

/// <summary>Where a list's items rest when they do not fill it.</summary>
public enum LIST_SNAP_ALIGNMENT : byte
{
    CENTER_ALIGN,
    TOP_OR_LEFT_ALIGN,
}
