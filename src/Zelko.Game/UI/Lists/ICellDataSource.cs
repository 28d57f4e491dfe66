namespace Zelko.Game.UI;

/// <summary>The owner of a list's items.</summary>
public interface ICellDataSource
{
    int GetItemCount();

    void SetCellData(ICell cell, int index);
}
