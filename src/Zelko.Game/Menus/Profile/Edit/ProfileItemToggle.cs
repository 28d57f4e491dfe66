/*
 * Loads one car's picture into a toggle cell and reports its selection through onPicked. Init
 * wires the toggle and starts the load; when that ends, a cell picked meanwhile reports again, and
 * the current avatar's cell picks itself if its group has no choice yet. Clear, which also runs on
 * disable, removes the callback and releases the content.
 */
namespace Zelko.Game.Menus;

/// <summary>One owned car in the choice of avatars.</summary>
public sealed class ProfileItemToggle : Component
{
    /// <summary>
    /// Counts the attempts after the first, so a picture is tried four times at most.
    /// </summary>
    private const int MostRetries = 3;
    private const float FirstLoadSeconds = 0.1f;
    private const float RetrySeconds = 2f;

    private static readonly Vector3 PickedScale = new(1.05f, 1.05f, 1f);

    private ContentHandle<Texture>? load;

    /// <summary>Its look includes the tint under the pointer.</summary>
    public required CustomToggle toggle { get; init; }

    /// <summary>Inactive until it has something to show.</summary>
    public required Image picture { get; init; }

    /// <param name="onPicked">Gets the picture, and runs again should that arrive after the pick.</param>
    /// <param name="startDelay">Spreads the retries of neighbouring cells.</param>
    public void Init(int unitId, ToggleGroup group, Action<Texture?> onPicked, float startDelay)
    {
        toggle.toggle.Group = group;
        toggle.onValueChanged = on =>
        {
            Node.LocalScale = on ? PickedScale : Vector3.One;
            if (!on)
                return;
            AudioManager.Play(SoundType.ButtonClick);
            onPicked(picture.Texture);
        };
        Run(async wait =>
        {
            await FetchProfilePic(wait, $"Sprite_{unitId}", startDelay);
            // A pick made during the load has passed on an empty picture, so it is repeated now.
            if (toggle.isOn)
                onPicked(picture.Texture);
            else if (unitId == GameDataManager.instance.profileDetails.avatar && group.Current is null)
                DoInvokeBtnAction();
        });
    }

    public void DoInvokeBtnAction() => toggle.isOn = true;

    public void Clear()
    {
        (toggle.onValueChanged, picture.Texture, picture.Active) = (null, null, false);
        ContentManager.instance?.Release(load);
        // Forgotten so that a second Clear does not release the same handle again.
        load = null;
    }

    protected override void OnDisable() => Clear();

    private async Task FetchProfilePic(Wait wait, string key, float startDelay)
    {
        for (var retries = 0; retries <= MostRetries; retries++)
        {
            // The stagger applies to retries only: the third cell gets 2 × 0.08 = 0.16 seconds, so
            // it first loads after 0.1 seconds and retries after 2.16.
            await wait.Seconds(retries == 0 ? FirstLoadSeconds : startDelay + RetrySeconds);
            await (load = ContentManager.Instance.LoadAssetHandler<Texture>(key));
            if (!load.Succeeded)
                continue;
            (picture.Texture, picture.Active) = (load.Result, true);
            return;
        }

        GameManager.instance.ShowContentException(GameManager.DownloadAdvice);
    }
}
