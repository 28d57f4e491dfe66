namespace Zelko.Game.UI;

/// <summary>Shows a shared picture on its image once that has loaded. Of several requests, the last one wins.</summary>
public sealed class KeyedPicture : Component
{
    private string? wanted;
    private ContentHandle<Texture>? owned;

    public void Show(string key)
    {
        var image = (Image)Node;
        wanted = key;
        if (image.Texture is null)
            image.Opacity = 0f;
        ContentManager.Instance.GetSpriteActionForKey(key, load =>
        {
            if (wanted == key && load.Succeeded)
                (image.Texture, image.Opacity) = (load.Result, 1f);
        });
    }

    /// <summary>Like <see cref="Show"/>, through a load of its own, which <see cref="GiveBack"/> hands back.</summary>
    public void ShowOwned(string key)
    {
        GiveBack();
        var image = (Image)Node;
        (wanted, image.Opacity) = (key, 0f);
        var load = owned = ContentManager.Instance.LoadAssetHandler<Texture>(key);
        load.Completed += done =>
        {
            if (ReferenceEquals(owned, load) && done.Succeeded)
                (image.Texture, image.Opacity) = (done.Result, 1f);
        };
    }

    public void GiveBack()
    {
        if (owned is null)
            return;
        ((Image)Node).Texture = null;
        Singleton<ContentManager>.Current?.Release(owned);
        owned = null;
    }

    protected override void OnDestroy() => GiveBack();
}
