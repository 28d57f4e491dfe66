/*
 * Registers the account screens' parts that are loaded by key, namely the settings screen, the
 * cells, columns and rows of lists, the league badges and the help pictures, and builds the
 * screens that are placed directly.
 */
namespace Zelko.Assets.Screens;

/// <summary>The player's own screens: what of them is loaded by key, and what stands in the first scene.</summary>
internal static class AccountContent
{
    public static void Register(ContentBook book)
    {
        book.Template(ScreensManager.ContentKeyOf(ScreenName.Settings), SettingsLayout.Build);
        book.Template(ProfileEditLayout.CellKey, ProfileEditLayout.Cell);
        book.Template(LeaguesLayout.ColumnKey, LeaguesLayout.Column);
        book.Template(LeaguesLayout.RowKey, LeaguesLayout.Row);
        book.Template(LeaguesLayout.PremiumRowKey, LeaguesLayout.PremiumRow);
        LeagueBadges.Register(book);
        foreach (var clip in HelpClip.All)
            book.ServedFile(clip.PicturePath, () => HelpFilm.Shoot(clip));
    }

    /// <summary>
    /// The five screens are built before the call returns, and each call builds a new set.
    /// </summary>
    public static IEnumerable<Node> PlacedScreens() =>
        [
            ProfileLayout.Build(),
            ReferralLayout.Build(),
            HelpLayout.Build(),
            CommunityLayout.Build(),
            FeedbackLayout.Build(),
        ];
}
