namespace Zelko.Game.Menus;

/// <summary>The profile's edit tab: a new nickname, when the server allows one, and an owned car as the avatar.</summary>
public sealed class ProfileUpdatePanel : Component
{
    public const int ShortestNewNickname = 4;
    private const int ShortestSpacedName = 2;

    private const float StaggerSeconds = 0.08f;

    private readonly Instances cells = new();

    /// <summary>The unit id of the cell picked since the tab opened.</summary>
    private int? pickedUnit;

    public required TextInput nameField { get; init; }
    public required Label messageText { get; init; }
    public required Image largeDisplay { get; init; }
    public required ScrollView carousel { get; init; }
    public required string cellKey { get; init; }
    public required CustomButton saveButton { get; init; }

    private static ProfileDetails Profile => GameDataManager.instance.profileDetails;
    private static ScreensManager Screens => ScreensManager.instance;

    private ProfileController Popup => Node.FindInParents<ProfileController>() ?? throw Unset.Error();

    /// <summary>Nothing while it is unchanged.</summary>
    private string? NewName => nameField.Value.Trim() is var name && name != Profile.nickname ? name : null;

    private int? NewAvatar => pickedUnit != Profile.avatar ? pickedUnit : null;

    /// <summary>
    /// A new name counts from four characters as typed. A new avatar alone always counts, since a name of three
    /// letters, which the sign-up allows, would otherwise keep its player from ever changing the picture.
    /// </summary>
    private bool isEdited =>
        NewName is not null ? nameField.Value.Length >= ShortestNewNickname : NewAvatar is not null;

    public void OnUpdateProfileBtnClick()
    {
        var (name, avatar) = (NewName, NewAvatar);
        var form = new Dictionary<string, string>();
        if (name is not null)
            form["nickname"] = name;
        if (avatar is not null)
            form["avatar"] = $"{avatar}";
        if (form.Count == 0)
        {
            Popup.OpenProfileEditScreen(ProfileController.ProfileTab);
            return;
        }

        NetworkManager.instance.GetScreenData(
            "update_profiledetails",
            form,
            answer =>
            {
                if (answer.Succeeded)
                    Apply(name, avatar);
                else
                    PopupManager.instance.ShowPopup(answer.Message, "ALERT", "OK");
                Screens.HideLoading();
            },
            onGivenUp: null
        );
    }

    protected override void OnCreate()
    {
        saveButton.onClick += OnUpdateProfileBtnClick;
        nameField.Filter = RemoveSpaces;
        nameField.Changed += text =>
        {
            if (text.Length < ShortestSpacedName && text.Contains(' '))
                nameField.Value = text.Replace(" ", "");
            UpdateSave();
        };
    }

    protected override void OnEnable()
    {
        var canEditName = nameField.Interactable = Profile.can_edit_nickname.IsYes();
        (messageText.Value, messageText.Active) = (Profile.nick_name_msg, !canEditName);
        nameField.Widget.Opacity = canEditName ? 1f : 0.5f;
        nameField.Value = Profile.nickname;
        Pick(null, null);
        carousel.HorizontalPosition = 0f;
        Run(_ => ProfilePicSpawn());
    }

    protected override void OnDisable() => cells.ReleaseAll();

    /// <summary>A text shorter than two characters holds no space, and a longer one no two spaces in a row.</summary>
    private static char? RemoveSpaces(string text, int index, char typed) =>
        typed == ' '
        && (
            text.Length + 1 < ShortestSpacedName
            || (index > 0 && text[index - 1] == ' ')
            || text.ElementAtOrDefault(index) == ' '
        )
            ? null
            : typed;

    private async Task ProfilePicSpawn()
    {
        GameManager.instance.isErrorShownOnContent = false;
        var group = new ToggleGroup();
        foreach (var (index, unit) in Popup.owned_nft.Index())
        {
            var cell = await cells.Add<ProfileItemToggle>(cellKey, carousel.Content);
            cell?.Init(unit, group, picture => Pick(unit, picture), index * StaggerSeconds);
        }
    }

    private void Pick(int? unit, Texture? picture)
    {
        (pickedUnit, largeDisplay.Texture, largeDisplay.Active) = (unit, picture, picture is not null);
        UpdateSave();
    }

    private void UpdateSave() => saveButton.Node.Active = isEdited;

    private void Apply(string? name, int? avatar)
    {
        Profile.nickname = name ?? Profile.nickname;
        Profile.avatar = avatar ?? Profile.avatar;
        Profile.can_edit_nickname = "N";
        GameDataManager.instance.UpdateProfileDetails(Profile);
        Popup.OpenProfileEditScreen(ProfileController.ProfileTab);
    }
}
