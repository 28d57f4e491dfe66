/*
 * Registers the race screens and their pictures in the content book. Screens are registered as
 * build functions under the key ScreensManager gives for their name, so key and lookup agree. The
 * award pictures get a bundle each, and the badges are registered under the paths GameManager
 * holds.
 */
namespace Zelko.Assets.Screens;

/// <summary>The keys of the HUDs and result screens, and their pictures.</summary>
internal static class RaceScreensContent
{
    public static void Register(ContentBook book)
    {
        // The spread into an array runs the query at once, so the award bundles are registered
        // before the training result screen, which takes them as its last argument.
        BundleRecipe[] awards =
        [
            .. Awards
                .ForWins.Concat(Awards.ForLosses)
                .Select(award =>
                    book.Bundle($"hud/{award.Name}", Shelf.Main, bundle =>
                        bundle.Add(award.Name, Awards.Photograph(award.Model))
                    )
                ),
        ];
        book.Template(ScreensManager.ContentKeyOf(ScreenName.GameHudTraining), TrainingHudLayout.Build);
        book.Template(ScreensManager.ContentKeyOf(ScreenName.GameHudMultiplayer), OnlineHudLayout.Build);
        book.Template(ScreensManager.ContentKeyOf(ScreenName.WaitingForResult), WaitingLayout.Build);
        book.Template(ScreensManager.ContentKeyOf(ScreenName.ResultScreen), OnlineResultLayout.Build);
        book.Template(
            ScreensManager.ContentKeyOf(ScreenName.TrainingModeResultScreen),
            TrainingResultLayout.Build,
            awards
        );

        RegisterBadge(book, GameManager.LicencedBadgePath, Theme.BrightGold);
        RegisterBadge(book, GameManager.NonLicencedBadgePath, Color.Hex(0x8A90A0));
    }

    /// <summary>
    /// The same path names the texture inside the bundle and finds it again on loading, so the two
    /// must stay equal.
    /// </summary>
    private static void RegisterBadge(ContentBook book, string path, Color color)
    {
        var bundle = book.Bundle($"hud/{path}", Shelf.BuiltIn, contents => contents.Add(path, Badge(color)));
        book.ResourceAsset(path, data => data.Get<Texture>(path), bundle);
    }

    /// <summary>A shield with the game's initial.</summary>
    private static Texture Badge(Color color)
    {
        // The shield's points are offsets from here, with y growing downwards. They reach from 10
        // to 86 across and from 2 to 94 down, which just fits the 96 square.
        Vector2 middle = new(48f, 46f);
        Vector2[] shield =
        [
            new(0f, -44f),
            new(38f, -33f),
            new(38f, 8f),
            new(26f, 31f),
            new(0f, 48f),
            new(-26f, 31f),
            new(-38f, 8f),
            new(-38f, -33f),
        ];
        using var easel = new Easel(new(96f), Color.Clear);
        // The second shape is the same shield at 88%, so the ink beneath shows as a rim, about 38
        // * 0.12 = 4.6 wide at the sides. The texture is made before the easel is disposed of on
        // return.
        return easel
            .Shape(Theme.Ink, [.. shield.Select(point => middle + point)])
            .Shape(color, [.. shield.Select(point => middle + point * 0.88f)])
            .Text("Z", middle, 36f, 48f, Theme.Ink, slanted: true)
            .ToTexture();
    }
}
