/*
 * Adds the competition content to the book: served PNG files for each tournament theme, a logo
 * asset for each sponsor brand, and templates for screens and list rows. The pictures are painted
 * only when their recipes run.
 */
namespace Zelko.Assets.Competitions;

/// <summary>Registers the tournaments' artwork, the sponsors' logos and the competition screens that are loaded by key.</summary>
internal static class CompetitionContent
{
    public static void Register(ContentBook book)
    {
        foreach (var theme in TournamentTheme.All)
        {
            // Two recipes share this poster and may run at the same time on different threads, so
            // Background and Banner must not change its state.
            var poster = new TournamentPoster(theme);
            book.ServedFile(theme.IconPath, () => PictureCodec.EncodePng(TournamentEmblem.Paint(theme)));
            book.ServedFile(theme.BackgroundPath, () => PictureCodec.EncodePng(poster.Background()));
            book.ServedFile(theme.BannerPath, () => PictureCodec.EncodePng(poster.Banner()));
        }

        foreach (var brand in Banners.Brands)
            book.Asset(brand.LogoKey, "sponsors", Shelf.Leaderboard, () => SponsorLogo.Paint(brand));

        // These templates use no bundles, so their trees are built in code for each instance.
        book.Template(ScreensManager.ContentKeyOf(ScreenName.TournamentInfoScreen), TournamentInfoLayout.Build);
        book.Template(ScreensManager.ContentKeyOf(ScreenName.LeaderBoard), LeaderboardLayout.Build);
        book.Template(ScreensManager.ContentKeyOf(ScreenName.PreRaceEventScreen), ActivationCodesLayout.Build);
        book.Template(MissionsPopup.RowKey, MissionsLayout.Row);
        book.Template(InboxLayout.RowKey, InboxLayout.Row);
        book.Template(ActivationCodesLayout.RowKey, ActivationCodesLayout.Row);
        book.Template(RaceHistoryLayout.RowKey, RaceHistoryLayout.Row);
    }
}
