namespace Zelko.Game.Content;

/// <summary>Loads and releases content by key.</summary>
public sealed partial class ContentManager : Component
{
    public static ContentManager Instance => Singleton<ContentManager>.Required;

    public bool IsDone => true;

    public ContentManager LoadSecendatoryContentCatalog(string address) => this;

    public void InstantiateAsyncGO(
        string assetKey,
        Action<bool, Node?> outputVal,
        Node? parent,
        bool inWorldSpace,
        bool trackHandle
    ) => outputVal(false, null);

    public void LoadScene(
        string sceneKey,
        Action<Scene>? onSuccess,
        Action<long, long, float>? currentProgress,
        Action<string>? onFail,
        bool isAdditive
    ) => onFail?.Invoke(sceneKey);
}
