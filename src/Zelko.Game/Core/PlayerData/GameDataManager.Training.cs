/*
 * Prepares a training race, from the request to the values that the race reads. GetTrainingModeAPI
 * delivers a stored result if there is one, then asks for a set-up. OnTrainingSetUp rejects a
 * refusal and lets the player decide when the car is sold out. ProceedToTrainingMode copies the
 * accepted set-up into GameManager and this class, and only then does the caller's onComplete run.
 * The missions wait as text until SetMissionsDataOnSceneLoad gives them to a tracker.
 */
using System.Text.Json;

namespace Zelko.Game.Core;

public sealed partial class GameDataManager
{
    /// <summary>
    /// Paired by position with the lanes below: vehicle 2 goes in lane 0, vehicle 21 in lane 1. Zip
    /// stops at the shorter array, so an entry added to just one of them would be dropped silently.
    /// </summary>
    private static readonly int[] onboardingTrafficVehicleID = [2, 21, 15, 22, 9, 20, 15, 21, 10, 1];
    private static readonly int[] onboardingTrafficVehicleLane = [0, 1, 0, 1, 0, 1, 0, 1, 0, 1];

    /// <summary>The next training race's missions as JSON, until the tracker takes them.</summary>
    public string? missionsData;

    /// <summary>
    /// Fetches the set-up of a training race, first delivering a result that is still pending. The caller has
    /// registered its retry and cancel actions; the cancel action also runs when the server refuses.
    /// </summary>
    public void GetTrainingModeAPI(Action onComplete)
    {
        var network = NetworkManager.instance;
        // Copied before any request is sent, because the pair is registered again for the second
        // request and the cancel action is also needed for a refusal.
        var (retry, cancel) = (network.retryAction, network.cancelAction);
        if (PendingTrainingResult() is not { } pending)
        {
            RequestSetUp();
            return;
        }

        network.GetApiData("trainingmode_result", pending, _ =>
        {
            // Deleted only in the answer's callback, so a result that gets no answer stays stored
            // for the next call.
            Preferences.Delete(PreferenceKeys.PendingTrainingResult);
            network.RegisterTimeOutErrorCallbacks(retry, cancel);
            RequestSetUp();
        });

        void RequestSetUp()
        {
            var form = new Dictionary<string, string> { ["unit_id"] = $"{SelectedCar.unit_id}" };
            if (!playerData._isOnBoardingComplete)
                form["ob"] = "1";
            network.GetApiData("get_trainingmode", form, answer => OnTrainingSetUp(answer, onComplete, cancel));
        }
    }

    /// <summary>Hands the missions of the set-up to a new tracker.</summary>
    public void SetMissionsDataOnSceneLoad()
    {
        var tracker = MissionsTrackingScript.instance = new MissionsTrackingScript();
        if (string.IsNullOrEmpty(missionsData))
            tracker.ClearCachedMissionsData();
        else
            tracker.CacheCurrentRaceMissionsList(
                Json.Read<Dictionary<MissionsType, MissionTrackValues>[]>(missionsData)
            );
        // Cleared once handed over, so that a later scene load without a new set-up does not track
        // the same missions again.
        missionsData = null;
    }

    /// <summary>Back to the main menu, which fetches another car.</summary>
    public void CarSoldOutBackClick() =>
        ScreensManager.instance.AfterLeavingGarage(() =>
        {
            RemoveShownCar();
            ScreensManager.instance.CloseScreensTill(ScreenName.MainMenu, false);
        });

    private static Dictionary<string, string>? PendingTrainingResult()
    {
        if (!Preferences.Has(PreferenceKeys.PendingTrainingResult))
            return null;

        try
        {
            return Json.Read<Dictionary<string, string>>(
                Preferences.GetString(PreferenceKeys.PendingTrainingResult, "")
            );
        }
        catch (JsonException)
        {
            // Unreadable text is removed and counts as no result; if it stayed, each later call
            // would stumble over it again.
            Preferences.Delete(PreferenceKeys.PendingTrainingResult);
            return null;
        }
    }

    private void OnTrainingSetUp(ResponseData answer, Action onComplete, Action? onRefused)
    {
        ScreensManager.instance.HideLoading();
        // A refusal leaves the race values untouched, and the popup's button runs the cancel
        // action captured in GetTrainingModeAPI.
        if (TrainingSetUp.From(answer) is not { } setUp)
        {
            PopupManager.instance.ShowPopup(answer.Message, "ERROR", "OK", yesAction: onRefused);
            return;
        }

        // The text's presence decides, and the text itself becomes the popup's message. Without it
        // the race goes ahead at once.
        if (answer.Optional<string>("carsoldout") is not { } soldOut)
        {
            Proceed();
            return;
        }

        PopupManager.instance.ShowPopup(
            soldOut,
            "CAR SOLD OUT",
            "CONTINUE",
            "BACK",
            yesAction: () =>
            {
                // Continuing means racing the car named in the answer. Without this step
                // SelectedCar would still be the earlier car, and the next request would send its
                // unit_id.
                selectedCarDetails = setUp.Car;
                Proceed();
            },
            noAction: CarSoldOutBackClick
        );

        void Proceed()
        {
            ProceedToTrainingMode(setUp);
            onComplete();
        }
    }

    private void ProceedToTrainingMode(TrainingSetUp setUp)
    {
        RemoveShownCar();
        var game = GameManager.instance;
        game.trainingMode_LapCount = setUp.Laps;
        // A SessionId of 4 starts session 5. The events below read this number and the last car
        // from GameManager, so both must be set before logging.
        game.currentSessionNumber = setUp.SessionId + 1;
        game.trainingMode_lastCarSelected = setUp.LastCar;
        game.trainingMode_RacesCompleted = setUp.RacesCompleted;
        game.AnalyticsLogEvent("gameplay", "training", $"start_session_{game.currentSessionNumber}");
        game.AnalyticsLogEvent("gameplay", "training", $"car_id_{game.trainingMode_lastCarSelected}");

        // The tutorial's hints are placed along the first city track.
        (game.map_name, game.trackID, game.displayMapName, game.trafficSpawnData) = playerData._isOnBoardingComplete
            ? (setUp.Map, setUp.Track, setUp.MapTitle, setUp.Traffic)
            : ("CITY", 0, $"VELO DOWNTOWN {setUp.Variant}", OnboardingTraffic());
        // Needs the map_name assigned just above. Map "CITY" with variant "NIGHT" gives
        // "CITY_NIGHT", which counts as a night map; the search is case-sensitive. Onboarding
        // fixes the map and track, but the variant still comes from the server.
        game.base_map = $"{game.map_name}_{setUp.Variant}";
        game.isNightMap = game.base_map.Contains("NIGHT");
        game.trainingMode_BotNames = setUp.BotNames;
        numberOfRaces = setUp.RacesHeld;
        carGameplayData = setUp.Performance;
        missionsData = setUp.Missions;
    }

    private static List<TrafficSpawnData> OnboardingTraffic() =>
        [
            .. onboardingTrafficVehicleID.Zip(onboardingTrafficVehicleLane, (vehicle, lane) =>
                new TrafficSpawnData { i = vehicle, l = lane }
            ),
        ];
}
