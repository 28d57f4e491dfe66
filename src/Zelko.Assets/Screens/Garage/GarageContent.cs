namespace Zelko.Assets.Screens;

/// <summary>The keys of the cells that the garage's lists are filled with.</summary>
internal static class GarageContent
{
    public static void Register(ContentBook book)
    {
        book.Template(nameof(CarSelectionItem), GarageCells.Car);
        book.Template(nameof(GarageSelectionItem), GarageCells.Set);
        book.Template(nameof(TrackReference_Container), MapsLayout.Card);
    }
}
