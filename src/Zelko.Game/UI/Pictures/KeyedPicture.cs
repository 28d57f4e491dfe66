namespace Zelko.Game.UI;

/// <summary>Shows a shared picture on its image once that has loaded. Of several requests, the last one wins.</summary>
public sealed class KeyedPicture : Component
{
    private string? wanted;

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
}
