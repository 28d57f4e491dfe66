/*
 * Fills a map's card from a MapDetails and loads the map's own picture in the background. Init
 * only sets the texts and the content key; the load starts in OnEnable, so Init has to run before
 * the first attempt reads keyName, 0.1 seconds later. Clear blanks the picture and key, and also
 * runs on destruction.
 */
namespace Zelko.Game.Garage;

/// <summary>The card of one map. It shows a default picture until its own has arrived.</summary>
public sealed class TrackReference_Container : Component
{
    private const float FirstAttemptDelay = 0.1f;
    private const float retryAttemptDelay = 2f;
    private const int MostRetries = 3;

    private string keyName = "";
    private ContentHandle<Texture>? picture;

    public required Label trackName_Text { get; init; }
    public required Label trackType_Text { get; init; }
    public required Label trackTime_Text { get; init; }
    public required Label trackEarnedUT_Text { get; init; }
    public required Label trackRacesHeld_Text { get; init; }
    public required Label trackCount_Text { get; init; }
    public required Image trackBG_Image { get; init; }
    public required Texture defaultBG_Image { get; init; }

    public void Init(MapDetails map)
    {
        var facts = map.mapAttributes;
        (trackName_Text.Value, trackType_Text.Value, trackTime_Text.Value) = (facts.name, facts.type, facts.time);
        trackEarnedUT_Text.Show(facts.earned);
        trackRacesHeld_Text.Show(facts.races_held);
        trackCount_Text.Show(facts.qty);
        keyName = $"Map_{map.mapId}";
    }

    public void Clear()
    {
        // Stopping the routine first keeps a pending attempt from taking a new handle after the
        // release below.
        StopRoutines();
        picture?.Release();
        (keyName, picture, trackBG_Image.Texture) = ("", null, defaultBG_Image);
    }

    protected override void OnEnable()
    {
        // A picture that has arrived is kept across disabling, so only a card still on the default
        // loads.
        if (trackBG_Image.Texture == defaultBG_Image)
            Run(LoadPicture);
    }

    protected override void OnDestroy() => Clear();

    private async Task LoadPicture(Wait wait)
    {
        // Up to four attempts, after waits of 0.1, 2, 2 and 2 seconds.
        for (var retryAttempt = 0; retryAttempt <= MostRetries; retryAttempt++)
        {
            await wait.RealSeconds(retryAttempt == 0 ? FirstAttemptDelay : retryAttemptDelay);
            picture?.Release();
            // Stored in the field before the await, so that Clear can release it in mid-load.
            var load = picture = ContentManager.Instance.LoadAssetHandler<Texture>(keyName);
            await load;
            if (load.Result is { } loaded)
            {
                trackBG_Image.Texture = loaded;
                return;
            }
        }

        GameManager.instance.ShowContentException(GameManager.DownloadAdvice);
    }
}
