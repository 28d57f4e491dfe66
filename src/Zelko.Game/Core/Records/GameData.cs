/*
 * Keeps the game's records as JSON files in the device's data folder and holds the current account
 * records in memory. LoadData fills the properties at start-up, and a missing or unreadable file
 * yields a blank record instead of an error. The Save methods put the new record in its property
 * and then rewrite the whole file, so memory and disk follow the same path. Advertising records
 * are the exception: they are read from disk on request and not held here. clearAllData deletes
 * the account files and loads again, which leads back to first-launch values.
 */
using System.Text.Json;

namespace Zelko.Game.Core;

/// <summary>The record files in the data folder: one record each, read at start-up and written whole.</summary>
public sealed partial class GameData
{
    /// <summary>
    /// Number of blank AI records that LoadData creates when the stored list is missing or empty.
    /// </summary>
    private const int TrackCount = 7;
    /// <summary>
    /// Both limits are compared with ThisDevice.Facts.DrawingMegabytes, and only when the first
    /// settings are created.
    /// </summary>
    private const int HighEndMemoryMb = 6000;
    private const int MidRangeMemoryMb = 2029;

    private const string playerDataFile = "mydata.dat";
    private const string playerAIDataFile = "myaidata.dat";
    private const string settingsApiDataFile = "sets.dat";
    private const string hintApiDataFile = "hints.dat";
    private const string communityApiDataFile = "community.dat";
    private const string staticDataFile = "static.dat";
    private const string userSettingsDataFile = "usersets.dat";
    private const string DynamicAdsFile = "adsData.dat";
    private const string flyingObjAdsFile = "flyingobjads_Data.dat";

    /// <summary>
    /// What clearAllData deletes. A new account file must be added here too, or its record survives
    /// the clearing; the two advertising files are left out, which is why they stay.
    /// </summary>
    private static readonly string[] AccountFiles =
    [
        playerDataFile,
        playerAIDataFile,
        settingsApiDataFile,
        hintApiDataFile,
        communityApiDataFile,
        staticDataFile,
        userSettingsDataFile,
    ];

    public UserSettings userSettings { get; private set; } = new();
    public PlayerDetails playerDetails { get; private set; } = new();
    public List<PlayerAIData> playerAIData { get; private set; } = [];
    public SettingApiContent settingApiContent { get; private set; } = new();
    public HelpApiContent helpApiContent { get; private set; } = new();
    public CommunityApiContent communityApiContent { get; private set; } = new();
    public StaticApiDataVersion staticApiData { get; private set; } = new();

    /// <summary>
    /// Looked up at each use, so a path is built from the folder as it is at that moment.
    /// </summary>
    private static string appPath => ThisDevice.DataFolder;

    /// <summary>
    /// Replaces the record objects rather than refilling them, so a reference taken before a reload
    /// still points to the old record. Fetch records from the properties again afterwards.
    /// </summary>
    public void LoadData()
    {
        Directory.CreateDirectory(plotDataDirectoryToZip);
        playerDetails = RetrieveData<PlayerDetails>(playerDataFile);
        settingApiContent = RetrieveData<SettingApiContent>(settingsApiDataFile);
        helpApiContent = RetrieveData<HelpApiContent>(hintApiDataFile);
        communityApiContent = RetrieveData<CommunityApiContent>(communityApiDataFile);
        staticApiData = RetrieveData<StaticApiDataVersion>(staticDataFile);
        // Settings differ from the other records: their first values depend on the device, so a
        // plain new object will not do. CreateFirstSettings also writes the file, so the next
        // start reads the same choice back.
        userSettings = TryRead<UserSettings>(userSettingsDataFile) ?? CreateFirstSettings();
        playerAIData = RetrieveData<List<PlayerAIData>>(playerAIDataFile);
        // Only an empty list is filled, with 7 separate objects; a stored list of 3 stays at 3.
        // The blank entries are not written until SavePlayerAIData is called.
        if (playerAIData.Count == 0)
            playerAIData.AddRange(Enumerable.Range(0, TrackCount).Select(_ => new PlayerAIData()));
    }

    public AdsData RetrieveAdsData() => RetrieveData<AdsData>(DynamicAdsFile);

    public FlyingObjectAds_Data RetriveFlyingObjectAdsData() => RetrieveData<FlyingObjectAds_Data>(flyingObjAdsFile);

    /// <summary>
    /// The assignment is evaluated as an argument, before SaveData runs. If the write throws, the
    /// property therefore already holds the new record while the file keeps the old one. The other
    /// saves that assign a property work alike.
    /// </summary>
    public void SavePlayerData(PlayerDetails record) => SaveData(playerDataFile, playerDetails = record);

    public void SaveSettingsData(SettingApiContent record) => SaveData(settingsApiDataFile, settingApiContent = record);

    public void SaveHintData(HelpApiContent record) => SaveData(hintApiDataFile, helpApiContent = record);

    public void SaveCommunityData(CommunityApiContent record) =>
        SaveData(communityApiDataFile, communityApiContent = record);

    public void SaveStaticVersion(StaticApiDataVersion record) => SaveData(staticDataFile, staticApiData = record);

    public void SaveUserSettingsData(UserSettings record) => SaveData(userSettingsDataFile, userSettings = record);

    public void SavePlayerAIData(List<PlayerAIData> record) => SaveData(playerAIDataFile, playerAIData = record);

    public void SaveAdsData(AdsData record) => SaveData(DynamicAdsFile, record);

    public void SaveFlyingObjectAdsData(FlyingObjectAds_Data record) => SaveData(flyingObjAdsFile, record);

    /// <summary>Forgets the account and returns to the records of a first launch. The advertising stays.</summary>
    public void clearAllData()
    {
        // File.Delete accepts a file that does not exist, so records that were never saved need no
        // check.
        foreach (var file in AccountFiles)
            File.Delete(Path.Combine(appPath, file));
        DeletePlotDataFromDirectory();
        // Must come after the deletions: it swaps the records in memory for blank ones and creates
        // the plot folder again if it is gone.
        LoadData();
    }

    private static void SaveData<T>(string file, T record) =>
        DataFiles.Replace(Path.Combine(appPath, file), JsonSerializer.SerializeToUtf8Bytes(record, Json.Options));

    private static T RetrieveData<T>(string file)
        where T : class, new() => TryRead<T>(file) ?? new T();

    /// <summary>
    /// Returns null both for a missing file and for one that could not be read, so callers need
    /// only one fallback. Exceptions other than JSON errors and disk failures pass through to the
    /// caller.
    /// </summary>
    private static T? TryRead<T>(string file)
        where T : class
    {
        var path = Path.Combine(appPath, file);
        DataFiles.RemoveDrafts(path);
        if (!File.Exists(path))
            return null;

        try
        {
            // A file that holds no record is damaged, unlike a missing one.
            return Json.Read<T>(
                JsonNode.Parse(File.ReadAllText(path)) ?? throw new JsonException("The file holds no record.")
            );
        }
        catch (Exception error) when (error is JsonException || DataFiles.IsDiskFailure(error))
        {
            // Moving the file away makes the next start see it as missing, and keeps its content
            // from being overwritten by the next save.
            SetAside(path, file);
            return null;
        }
    }

    /// <summary>A record that cannot be read must not stop the game from starting.</summary>
    private static void SetAside(string path, string file)
    {
        try
        {
            // One damaged copy is kept per record; a later one replaces it.
            File.Move(path, path + ".damaged", overwrite: true);
            Log.Warning($"{file} is damaged and was set aside.");
        }
        catch (Exception error) when (DataFiles.IsDiskFailure(error))
        {
            Log.Warning($"{file} cannot be read and is left where it is: {error.Message}");
        }
    }

    /// <summary>
    /// Needs GameManager.instance, so that must exist before LoadData runs on a device without
    /// readable settings.
    /// </summary>
    private UserSettings CreateFirstSettings()
    {
        // The first matching arm wins: 8000 gives 2, 4000 gives 1 and 1000 gives 0.
        var quality = ThisDevice.Facts.DrawingMegabytes switch
        {
            >= HighEndMemoryMb => 2,
            >= MidRangeMemoryMb => 1,
            _ => 0,
        };
        // Uses the upper limit, so a device with 4000 counts as low-end although its quality is 1.
        GameManager.instance.lowEndDevice = ThisDevice.Facts.DrawingMegabytes < HighEndMemoryMb;
        SaveUserSettingsData(new UserSettings { graphicsQuality = quality, graphics = (DeviceQualitySettings)quality });
        return userSettings;
    }
}
