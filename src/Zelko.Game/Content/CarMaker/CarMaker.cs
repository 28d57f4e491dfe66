namespace Zelko.Game.Content;

/// <summary>
/// Puts one car together from its server record, keeps every part so that it can be changed later, and takes it all
/// away again. A new car takes a new builder.
/// </summary>
public sealed partial class CarMaker
{
    private static readonly PerLaunch<Action<string, Node>?> completedListeners = new();

    private string uniqueName = "";
    private string uniqueNameLocal = "";
    private int retryAttempt;
    private float retryAttemptDelay = 2f;
    private Action<Node>? OnCompletedAction;
    private Action<string, Node>? OnCarCompletedAction;
    private Action<string, string>? OnErrorAction;

    /// <summary>Announces every car whose builder was given a name with <see cref="RegisterGlobalAction"/>.</summary>
    public static event Action<string, Node>? OnCarCompleted
    {
        add => completedListeners.Value += value;
        remove => completedListeners.Value -= value;
    }

    public CarDetails carDetails { get; set; } = new();

    /// <summary>Absent until the base model has arrived, and again once the car is removed.</summary>
    public Node? carGO { get; private set; }

    public bool isCarBuilt { get; private set; }

    public CarMaker RegisterGlobalAction(string name)
    {
        uniqueName = name;
        return this;
    }

    public CarMaker SetCarDetails(CarDetails details)
    {
        carDetails = details;
        return this;
    }

    /// <summary>Takes another racer's car in the race server's form.</summary>
    public CarMaker SetCarDetails(string json) => SetCarDetails(CarDetails.FromOpponent(json));

    public CarMaker SetRetry(int attempts, float delaySeconds)
    {
        (retryAttempt, retryAttemptDelay) = (attempts, delaySeconds);
        return this;
    }

    /// <summary>Called once, with the builder's key and a message, when the build has failed for good.</summary>
    public CarMaker SetActioOnError(Action<string, string> onError)
    {
        OnErrorAction = onError;
        return this;
    }

    public CarMaker SetActioOnComplete(Action<Node> onComplete)
    {
        OnCompletedAction = onComplete;
        return this;
    }

    /// <summary>The key also goes to the error callback.</summary>
    public CarMaker SetActioOnComplete(string uniqueNamekey, Action<string, Node> onComplete)
    {
        (uniqueNameLocal, OnCarCompletedAction) = (uniqueNamekey, onComplete);
        return this;
    }

    private void Announce(Node car)
    {
        OnCompletedAction?.Invoke(car);
        if (uniqueNameLocal != "")
            OnCarCompletedAction?.Invoke(uniqueNameLocal, car);
        if (uniqueName != "")
            completedListeners.Value?.Invoke(uniqueName, car);
        isCarBuilt = true;
    }
}
