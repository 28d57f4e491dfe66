namespace Zelko.Game.Core;

/// <summary>Switches scenes and remembers where the game is and was. Only single loads and activations change those two.</summary>
public sealed class ManageScenes : Component, IApplicationListener
{
    private static readonly PerLaunch<(Scenes Current, Scenes Previous)> Whereabouts = new();

    private Action? _OnSceneLoaded;
    private Action? _OnSceneUnLoaded;

    public static ManageScenes instance => Singleton<ManageScenes>.Required;
    public static Scenes CurrentScene => Whereabouts.Value.Current;
    public static Scenes PreviousScene => Whereabouts.Value.Previous;

    /// <summary>Runs once, at the next load of any scene; a pending callback is replaced.</summary>
    public static void RegisterSceneLoadedCallBack(Action? action) => instance._OnSceneLoaded = action;

    public static void RegisterSceneUnLoadedCallBack(Action? action) => instance._OnSceneUnLoaded = action;

    public static void LoadScene(Scenes scene)
    {
        MoveOnTo(scene);
        LoadBuiltIn(NameOf(scene), LoadMode.Single);
    }

    public static void LoadScene_GamePlayScene(string sceneName)
    {
        MoveOnTo(Scenes.Game_Play);
        LoadBuiltIn(sceneName, LoadMode.Single);
    }

    /// <summary>A built-in scene arrives in one step, so the image goes from empty to full.</summary>
    public static void LoadSceneAsync(Scenes scene, Image? progress)
    {
        progress?.Fill = 0f;
        Runtime.Current.Queue.Post(() => progress?.Fill = 1f);
        LoadScene(scene);
    }

    /// <summary>When the load fails the game is still where it was.</summary>
    public static void LoadScene_Content(
        Scenes scene,
        string key,
        Action<Scene>? onSuccess,
        Action<string>? onFail,
        Action<long, long, float>? onProgress
    )
    {
        var before = Whereabouts.Value;
        MoveOnTo(scene);
        ReloadContentScene(
            key,
            onSuccess,
            message =>
            {
                Whereabouts.Value = before;
                onFail?.Invoke(message);
            },
            onProgress
        );
    }

    public static void ReloadContentScene(
        string key,
        Action<Scene>? onSuccess,
        Action<string>? onFail,
        Action<long, long, float>? onProgress
    ) => ContentManager.Instance.LoadScene(key, onSuccess, onProgress, onFail, false);

    public static void LoadScene_Content_Additive(
        string key,
        Action<Scene>? onSuccess,
        Action<string>? onFail,
        Action<long, long, float>? onProgress
    ) => ContentManager.Instance.LoadScene(key, onSuccess, onProgress, onFail, true);

    /// <summary>For the scene that is already current, the pending callback runs at once and nothing is loaded.</summary>
    public static void LoadScene_Additive(Scenes scene, string? sceneName = null)
    {
        if (scene == CurrentScene)
            RunOnce(ref instance._OnSceneLoaded);
        else
            LoadBuiltIn(sceneName ?? NameOf(scene), LoadMode.Additive);
    }

    /// <summary>For a scene that is not loaded, the pending callback runs at once and nothing is unloaded.</summary>
    public static void UnloadSceneAsync(string sceneName)
    {
        if (Stage.FindScene(sceneName) is { } loaded)
            Stage.Unload(loaded);
        else
            RunOnce(ref instance._OnSceneUnLoaded);
    }

    public static void MoveObjectToScene(Node root, string sceneName) => Stage.Move(root, Loaded(sceneName));

    public static void MoveObjectToScene_Content(Node root, Scene scene) => Stage.Move(root, scene);

    public static void SetAsActiveScene(Scenes scene) => SetAsActiveScene_Content(scene, Loaded(NameOf(scene)));

    public static void SetAsActiveScene_Content(Scenes scene, Scene loaded)
    {
        MoveOnTo(scene);
        Stage.Active = loaded;
    }

    public static void SetDummyCurrentScene(Scenes scene) => Whereabouts.Value.Current = scene;

    /// <summary>The name of a built-in scene.</summary>
    public static string NameOf(Scenes scene) => scene == Scenes.GarageScene ? "GarageScene_0" : scene.ToString();

    /// <summary>Quitting unloads every scene, and what was to follow a load or an unload has nothing left to act on.</summary>
    public void OnQuit() => (_OnSceneLoaded, _OnSceneUnLoaded) = (null, null);

    protected override void OnCreate()
    {
        if (Singleton<ManageScenes>.Keep(this))
            Stage.SceneLoaded += OnSceneLoaded;
    }

    private static void LoadBuiltIn(string name, LoadMode mode) => Stage.Load(() => BuiltIn.Scene(name), mode);

    private static void MoveOnTo(Scenes scene) => Whereabouts.Value = (scene, CurrentScene);

    private static Scene Loaded(string name) =>
        Stage.FindScene(name) ?? throw new InvalidOperationException($"{name} is not loaded.");

    private static void RunOnce(ref Action? pending)
    {
        pending?.Invoke();
        pending = null;
    }

    private void OnSceneLoaded(Scene scene, LoadMode mode)
    {
        scene.Unloaded += () => RunOnce(ref _OnSceneUnLoaded);
        RunOnce(ref _OnSceneLoaded);
        Singleton<InputController>.Current?.SetPlayerControls(CurrentScene == Scenes.Game_Play);
    }
}
