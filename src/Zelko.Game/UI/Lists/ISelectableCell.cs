namespace Zelko.Game.UI;

/// <summary>A cell that its list can switch on, as a tap would.</summary>
public interface ISelectableCell : ICell
{
    void DoSetIsOn();
}
