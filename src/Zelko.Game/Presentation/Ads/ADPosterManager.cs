/*
 * Loads banner materials by key and puts them on the billboards, falling back to defaultMat when
 * loading keeps failing. GameplayPoster fills the boards of a race through a callback, all or none
 * from the server; LandingScreenPoster awaits a single banner. Both keep the load handles until
 * the matching release method is called or a new load replaces them. As loads end later, each
 * checks first that its scene or its handle is still the current one.
 */
namespace Zelko.Game.Presentation;

/// <summary>Hangs the server's banners on the boards of a race and of the landing scene, or else the game's own.</summary>
public sealed class ADPosterManager : Component
{
    private const int Retries = 2;
    private const string LandingKey = "LS";

    /// <summary>
    /// A slot's catergoryID counts from 1, so 2 means "512x1024".
    /// </summary>
    private static readonly string[] catergory = ["512x512", "512x1024", "800x400"];

    private readonly List<ContentHandle<Material>> posterMatList = [];
    private ContentHandle<Material>? landingScreenPosterMat;

    /// <summary>Both count over the manager's whole life.</summary>
    private int gamePlayRetryCount,
        landingScreenRetryCount;

    public static ADPosterManager instance => Singleton<ADPosterManager>.Required;

    /// <summary>Gives the game's own banner for a board size, 1 to 3.</summary>
    public required Func<int, Material> defaultMat { get; init; }

    private static Dictionary<string, List<DynamicAds>> Placement => GameDataManager.instance.dynamicAdsData.ads;

    public void GameplayPoster()
    {
        var game = GameManager.instance;
        // Slots are filed under the part of the map name before the first underscore. Without any,
        // earlier posters and their handles stay as they are.
        if (Placement.GetValueOrDefault(game.base_map.Split('_')[0]) is not { } slots)
            return;

        ReleaseAdPosters();
        // Taken now, because another scene may be active when the load ends.
        var (duration, scene) = (game.isNightMap ? "Night" : "Day", Stage.Active);
        ContentManager.Instance.LoadResourceLocations<Material>(
            slots.Select(KeyOf).Distinct(),
            (loaded, banners, loads) =>
            {
                // One missing banner fails the whole set, so server banners and the game's own are
                // not mixed in a race.
                if (loaded && scene.IsLoaded && slots.TrueForAll(slot => banners.ContainsKey(KeyOf(slot))))
                {
                    posterMatList.AddRange(loads);
                    Hang(slots, duration, slot => banners[KeyOf(slot)]);
                    return;
                }

                // Even the banners that did load are let go, since neither a retry nor the
                // fallback uses them.
                loads.ForEach(static load => load.Release());
                if (!scene.IsLoaded)
                    return;
                if (MayRetry(ref gamePlayRetryCount))
                    GameplayPoster();
                else
                    Hang(slots, duration, slot => defaultMat(slot.catergoryID));
            }
        );
    }

    public async Task LandingScreenPoster(Wait wait)
    {
        await wait.EndOfFrame();
        if (
            Stage.FindNode("LandingScene/BillboardPoster")?.Get<Renderer>() is not { } billBoardPoster
            || Placement.GetValueOrDefault(LandingKey) is not [var slot, ..]
        )
            return;

        ContentHandle<Material> load;
        do
        {
            // Releases the handle of a failed try before the next one replaces it.
            ReleaseLandingScreenPoster();
            load = landingScreenPosterMat = ContentManager.Instance.LoadAssetHandler<Material>(KeyOf(slot));
            await load;
            // The field changed during the wait, by a release or a newer call, so this load no
            // longer owns the board.
            if (load != landingScreenPosterMat)
                return;
        } while (!load.Succeeded && MayRetry(ref landingScreenRetryCount));

        // The landing board takes the last size: three categories give size 3, "800x400".
        Wear(billBoardPoster, load.Result ?? defaultMat(catergory.Length));
    }

    public void ReleaseAdPosters()
    {
        posterMatList.ForEach(static load => load.Release());
        // Cleared so that a second call does not release the same handles again.
        posterMatList.Clear();
    }

    public void ReleaseLandingScreenPoster()
    {
        landingScreenPosterMat?.Release();
        // Null also tells a LandingScreenPoster still waiting that its load was dropped.
        landingScreenPosterMat = null;
    }

    /// <summary>Whatever a banner was made with, it shows at its own brightness by day and by night.</summary>
    internal static void Wear(Renderer board, Material banner)
    {
        // Changes the material itself, so boards that share a banner share this too.
        banner.Shading = Shading.Unlit;
        board.Material = banner;
    }

    protected override void OnCreate() => Singleton<ADPosterManager>.Keep(this);

    private static string KeyOf(DynamicAds slot) => $"Banner_{slot.materialID}";

    /// <summary>
    /// Counts only when it allows a retry: 0 and 1 pass and become 1 and 2, then 2 refuses, which
    /// makes three tries in all.
    /// </summary>
    private static bool MayRetry(ref int count) => count < Retries && ++count > 0;

    private static void Hang(List<DynamicAds> slots, string duration, Func<DynamicAds, Material?> bannerFor)
    {
        var boards = Stage.FindNode(duration);
        foreach (var (i, slot) in slots.Index())
        {
            // The board's name joins size and place in the list: category 1 in the second slot
            // looks for "Poster_512x512_2". A board that is not found, or a null banner, is passed
            // over.
            var size = catergory.ElementAtOrDefault(slot.catergoryID - 1);
            if (boards?.FindChild($"Poster_{size}_{i + 1}") is { } board && bannerFor(slot) is { } banner)
                Wear(board.Get<Renderer>(), banner);
        }
    }
}
