namespace Zelko.Game.Content;

// The build task, its retries and the removal of what it made.
public sealed partial class CarMaker
{
    private const float FirstAttemptDelaySeconds = 0.1f;

    /// <summary>Out of every camera's sight, until whoever ordered the car places it.</summary>
    private static readonly Vector3 AssemblyPlace = new(200f, 10f, 0f);

    private readonly ContentManager contentManager = ContentManager.Instance;

    /// <summary>Everything that the current attempt has asked for, finished or not.</summary>
    private readonly List<ContentHandle> held = [];

    private int retryCount;
    private Routine? buildTask;

    private static bool InRace => ManageScenes.CurrentScene == Scenes.Game_Play;

    public void BuildCar() => buildTask = contentManager.Run(wait => BuildCarCorotuine(wait, isRetry: false));

    /// <summary>Stops the build and gives back everything that it loaded. Safe at any time, and twice.</summary>
    public void RemoveCar()
    {
        buildTask?.Stop();
        upgradeTask?.Stop();
        colorCycle?.Stop();
        carCharacter?.Active = false;
        foreach (var handle in held)
            handle.Release();
        held.Clear();
        carGO = null;
        ForgetParts();
        ForgetUpgrades();
    }

    /// <summary>Starts over while retries are left; a car that was already handed out is kept as it is.</summary>
    private void OnErrorOccurred(string message)
    {
        if (isCarBuilt)
            return;
        RemoveCar();
        if (retryCount < retryAttempt)
            buildTask = contentManager.Run(wait => BuildCarCorotuine(wait, isRetry: true));
        else
            OnErrorAction?.Invoke(uniqueNameLocal, message);
    }

    // A failed load stops this routine from its callback, so the code after a wait has what it waited for.
    private async Task BuildCarCorotuine(Wait wait, bool isRetry)
    {
        await wait.Seconds(isRetry ? retryAttemptDelay : FirstAttemptDelaySeconds);
        if (isRetry)
            retryCount++;

        if (carDetails.body.colorStatus == CarBody.Decal)
            Load<Texture>(
                $"Decals_{carDetails.body.decalID}",
                decal => _decalTex = decal,
                "Car Decal unable to download"
            );
        var model = contentManager.InstantiateAsyncHandler(
            $"BaseCar_{carDetails.baseCarID}",
            AssemblyPlace,
            Quaternion.Identity
        );
        Hold(model, TakeBaseModel, "Unable to download car model");
        await wait.Until(NothingPending);
        if (carGO.OrNull() is not { } car)
            return;

        DressBody(car);
        LoadUpgradeVisualization();
        if (!InRace)
            Load<Texture>($"Projector_Shadow_{carDetails.baseCarID}", SetUpGroundShadow);
        Load<Template>($"Car_Wheel_{carDetails.rim.rimID}", wheel => wheelGO = wheel, "Car wheels unable to download");
        await wait.Until(NothingPending);
        if (car.IsGone || wheelGO is null)
            return;

        FitWheels(car, wheelGO);
        FindLightsAndDriver(car);
        CheckBodyDamage();
        Announce(car);
    }

    private bool NothingPending() => held.TrueForAll(static handle => handle.IsDone);

    private void Load<T>(string key, Action<T> use, string? failure = null)
        where T : class => Hold(contentManager.LoadAssetHandler<T>(key), use, failure);

    private void Fit(string key, Action<Node> use, string? failure = null) =>
        Hold(contentManager.InstantiateAsyncHandler(key, carGO), use, failure);

    /// <param name="failure">The message that fails the build; without one, the car does without this part.</param>
    private void Hold<T>(ContentHandle<T> handle, Action<T> use, string? failure)
    {
        held.Add(handle);
        handle.Completed += done =>
        {
            if (done.Result is { } content)
                use(content);
            else if (failure is not null)
                OnErrorOccurred(failure);
        };
    }
}
