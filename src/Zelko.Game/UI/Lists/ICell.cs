namespace Zelko.Game.UI;

/// <summary>The component of a list cell, which its list's owner binds to one item after another.</summary>
public interface ICell
{
    void ConfigureCell(int index, object dataObject, Action? OnClickAction);
}
