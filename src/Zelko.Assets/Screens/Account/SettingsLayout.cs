/*
 * Builds the settings popup and joins its controls to a SettingsController. Each choice is a
 * Switch, which returns a widget to place and an Options object that keeps the sliding highlight
 * and the buttons. The widgets are built first, the controller then receives the highlights and
 * pages, and only then are the buttons bound to its methods. A choice arrives at the controller as
 * the position of the option in its Switch call, so the order of the options is part of the
 * contract. KeyList fills the keys page from the control bindings.
 */
namespace Zelko.Assets.Screens;

/// <summary>Sound and graphics on the left, the controls on the right, and the account along the bottom.</summary>
internal static class SettingsLayout
{
    /// <summary>
    /// Two columns and two insets of 40 take 1424 of the popup's 1456, which leaves 32 between the
    /// columns.
    /// </summary>
    private const float ColumnWidth = 672f;
    private const float Inset = 40f;

    public static Node Build()
    {
        // The section title of 64, four rows of 96 and four gaps of 12 add up to 496, the height
        // given to the right column, so both columns end level. Another row here would break that.
        var left = Stack.Column(
            12f,
            Section("SOUND AND PICTURE"),
            Row(Icon.VolumeHigh, "SOUND", OnOff(63f, out var sound)),
            Row(Icon.Music, "MUSIC", OnOff(63f, out var music)),
            Row(Icon.GaugeHigh, "ENGINE SOUND", OnOff(91f, out var engine)),
            Row(Icon.Tv, "GRAPHICS", Switch(out var quality, ("LOW", -125f), ("MEDIUM", 0f), ("HIGH", 125f)))
        );

        var tabs = new ToggleGroup();
        // The card starts at 108, which is the steering row of 96 and a gap of 12. Its two
        // explanations are centred 160 either side of the dividing line; with texts 272 wide they
        // keep 24 clear of it.
        var touch = Kit.Screen(
            "Touch",
            Row(Icon.ArrowsLeftRight, "STEERING", Switch(out var steering, ("TILT", -63f), ("BUTTONS", 63f)))
                .At(Anchor.Top),
            Kit.Card()
                .Stretched(0f, 108f, 0f, 0f)
                .Holding(
                    Mode(Icon.MobileScreen, "TILT", "No steering buttons on screen. Without a sensor, the keys steer.")
                        .At(-160f, 0f),
                    Kit.Box(Theme.Line).Sized(Theme.LineWidth, 232f),
                    Mode(Icon.HandPointer, "BUTTONS", "Steering buttons on screen, to click or to work with the keys.")
                        .At(160f, 0f)
                )
        );
        var keys = KeyList();
        // The tabs take half the column each and are 64 high; the page begins at 76. Both pages
        // fill the same area, so only one should be active at a time.
        var right = new Widget(
            "Controls",
            Stack
                .Row(
                    0f,
                    Kit.Tab("TOUCH", tabs, out var touchTab, Icon.HandPointer).Sized(ColumnWidth / 2f, 64f),
                    Kit.Tab("KEYS", tabs, out var keysTab, Icon.Keyboard).Sized(ColumnWidth / 2f, 64f)
                )
                .At(Anchor.Top),
            new Widget("Page", touch, keys).Stretched(0f, 76f, 0f, 0f)
        );

        // The out variables are bound to the controller further down, after it exists.
        var links = Stack.Row(
            Theme.Gap,
            Link("INFO", Icon.CircleInfo, out var info),
            Link("PRIVACY", Icon.ShieldHalved, out var privacy),
            Link("CREDITS", Icon.Heart, out var credits),
            Link("CONTACT US", Icon.Headset, out var contact),
            Link("LOGOUT", Icon.RightFromBracket, out var logout, ButtonLook.Danger)
        );
        var root = Kit.MenuPopup(
            "SETTINGS",
            Icon.Gear,
            (1456f, 816f),
            out var frame,
            left.At(Anchor.TopLeft, Inset, -24f).Sized(ColumnWidth, 0f),
            right.At(Anchor.TopRight, -Inset, -24f).Sized(ColumnWidth, 496f),
            links.At(Anchor.Bottom, 0f, 104f),
            Kit.Divider().At(Anchor.BottomEdge, 0f, 72f),
            Kit.Symbol(Icon.User, 22f, Theme.Gold).At(Anchor.BottomLeft, Inset, 26f),
            Kit.Text(Theme.Note)
                .Untrusted()
                .Aligned(Anchor.Left)
                .At(Anchor.BottomLeft, Inset + 36f, 16f)
                .Sized(880f, 42f)
                .As(out var email),
            Kit.Text(Theme.Caption.In(Theme.Faint)).At(Anchor.BottomRight, -Inset, 23f).As(out var build)
        );
        // The controller gets the highlights but not the buttons: a click reaches it as an index,
        // and the highlight is its means of showing the result.
        var screen = root.Add(
            new SettingsController
            {
                _screenName = ScreenName.Settings,
                overLapPopup = true,
                frame = frame,
                email_text = email,
                buildVersion_Text = build,
                touchTab = touchTab,
                touchControlSetting = touch,
                keyControlSetting = keys,
                soundHighlight = sound.Highlight,
                musicHighlight = music.Highlight,
                engineSoundHighlight = engine.Highlight,
                qualityHighlight = quality.Highlight,
                touchSettingHighlight = steering.Highlight,
            }
        );

        // Must follow the creation of the controller. For these three switches 0 means off and 1
        // means on; quality counts from 0 for LOW to 2 for HIGH, and steering has 0 for TILT and 1
        // for BUTTONS.
        sound.Bind(screen.SoundSetting);
        music.Bind(screen.MusicSetting);
        engine.Bind(screen.EngineSoundSetting);
        quality.Bind(screen.QualitySetting);
        steering.Bind(screen.TouchSetting);
        // One handler serves both tabs: they share a group, so the touch tab going off is taken to
        // mean that the keys are wanted. The cast gives the conditional a delegate type that can
        // be called.
        touchTab.onValueChanged += on => (on ? (Action)screen.TouchControls : screen.KeyControls)();
        info.onClick += screen.ConnectInfo;
        privacy.onClick += screen.OnPolicyButtonClick;
        credits.onClick += screen.OnCreditButtonClick;
        contact.onClick += screen.OnContactButtonClick;
        logout.onClick += screen.ConnectSettings;
        return root;
    }

    private static Widget Section(string title) =>
        new Widget(
            "Section",
            Kit.Header(title, out _, Theme.Action.Sized(26f)).At(Anchor.Left),
            Kit.Divider().At(Anchor.BottomEdge)
        ).Sized(ColumnWidth, 64f);

    /// <summary>Each option is named after its row, as in "MUSIC OFF".</summary>
    private static Widget Row(Icon icon, string caption, Widget control)
    {
        // Renaming starts from the control alone, before it is placed in the card. It tells apart
        // buttons that would otherwise share a name, as the three OFF buttons would.
        foreach (var option in control.AllInTree<CustomButton>())
            option.Node.Name = $"{caption} {option.Node.Name}";
        return Kit.Card()
            .Sized(ColumnWidth, 96f)
            .Holding(
                Kit.Symbol(icon, 32f, Theme.Gold).At(Anchor.Left, 28f),
                Kit.Text(Theme.Action.Sized(26f), caption).At(Anchor.Left, 80f),
                control.At(Anchor.Right, -24f)
            );
    }

    /// <summary>
    /// OFF is listed first to get index 0 and ON second to get index 1, while the signs of the
    /// positions put ON on the left. Swapping the entries to change the look would reverse the
    /// setting.
    /// </summary>
    private static Widget OnOff(float reach, out Options options) =>
        Switch(out options, ("OFF", reach), ("ON", -reach));

    /// <summary>
    /// Needs at least two stops, with the outermost ones first and last. The option width comes
    /// from the first two only, so the stops should be evenly spaced.
    /// </summary>
    private static Widget Switch(out Options options, params (string Caption, float X)[] stops)
    {
        const float Height = 56f;

        // The engine switch stops farther apart than the others, but its options are no wider, so that a long caption
        // keeps clear of it.
        const float WidestOption = 128f;
        // Options touch but never overlap, up to the cap. Stops at 63 and -63 are 126 apart and
        // give a width of 126; the engine's, at 91 and -91, are 182 apart and are held to 128.
        var width = MathF.Min(MathF.Abs(stops[1].X - stops[0].X), WidestOption);
        // Measured between centres, so the slab needs half an option more at each end. That makes
        // 126 + 126 = 252 for sound, 182 + 128 = 310 for the engine and 250 + 125 = 375 for
        // graphics.
        var span = MathF.Abs(stops[^1].X - stops[0].X);
        var highlight = Kit.Slab(Color.White).Sized(width, Height).Set(slab => slab.Gradient = Theme.GoldSheen);
        var labels = Array.ConvertAll(stops, stop => Kit.Text(Theme.Action.Sized(21f), stop.Caption).At(stop.X, 0f));
        // The highlight and the labels are drawn separately from the buttons, so the buttons add
        // no more than a faint veil on hover and an empty widget when pressed.
        var look = ButtonLook.Quiet with
        {
            Hover = () => Kit.Slab(Color.White.WithAlpha(0.12f)),
            Pressed = () => new Widget(),
        };
        var buttons = Array.ConvertAll(stops, stop =>
            Kit.Clickable(look, new CustomButton()).Named(stop.Caption).At(stop.X, 0f).Sized(width, Height)
        );
        // Labels and buttons are both converted from the stops in order, so a given index means
        // the same option in either array.
        options = new(new(highlight, labels), Array.ConvertAll(buttons, button => button.Get<CustomButton>().Plain()));
        // The order matters: highlight at the back, captions over it, and the clickable areas
        // last.
        return Kit.Slab(Theme.Night).Sized(span + width, Height).Holding([highlight, .. labels, .. buttons]);
    }

    private static Widget Mode(Icon icon, string name, string text) =>
        Stack.Column(
            12f,
            Kit.Symbol(icon, 64f, Theme.Muted),
            Kit.Text(Theme.Action.Sized(24f), name),
            Kit.Paragraph(Theme.Note.Sized(22f), text, 272f).Aligned(Anchor.Top)
        );

    /// <summary>
    /// Without a look of its own a link is a secondary button; only LOGOUT passes another. The
    /// button is created here and returned so that the caller can attach a handler.
    /// </summary>
    private static Widget Link(string caption, Icon icon, out CustomButton button, ButtonLook? look = null) =>
        Kit.TextButton(look ?? ButtonLook.Secondary, caption, button = new(), icon, Theme.Action.Sized(24f))
            .Sized(260f, 64f);

    /// <summary>Read from the bindings themselves.</summary>
    private static Widget KeyList()
    {
        // Acceleration and steering are each one action with two directions, so each fills two
        // lines, one from its positive keys and one from its negative keys. The other actions use
        // the positive side only.
        var controls = new ZelkoControls();
        (string Action, IEnumerable<Key> Keys)[] lines =
        [
            ("Accelerate", Positive(controls.Acceleration)),
            ("Brake and reverse", Negative(controls.Acceleration)),
            ("Steer left", Negative(controls.Steer)),
            ("Steer right", Positive(controls.Steer)),
            ("Handbrake", Positive(controls.Brake)),
            ("Look back", Positive(controls.RearCam)),
            ("Back on the track", Positive(controls.Reset)),
            ("Horn", Positive(controls.Horn)),
        ];
        // Eight lines of 49 make 392, which fits the page's 420, that is 496 less 76. The filter
        // drops empty bindings and whatever comes at or after MouseLeft in the enum, so it depends
        // on the order of the Key values.
        return Kit.Card("Keys")
            .Stretched()
            .Holding(
                Stack.Column(
                    0f,
                    lines.Select(line =>
                        new Widget(
                            "Binding",
                            Kit.Text(Theme.Note.In(Theme.White), line.Action).At(Anchor.Left),
                            Stack
                                .Row(8f, line.Keys.Where(key => key is > Key.None and < Key.MouseLeft).Select(KeyCap))
                                .At(Anchor.Right)
                        ).Sized(ColumnWidth - 64f, 49f)
                    )
                )
            );

        static IEnumerable<Key> Positive(InputAction action) => action.Bindings.Select(binding => binding.Positive);
        static IEnumerable<Key> Negative(InputAction action) => action.Bindings.Select(binding => binding.Negative);
    }

    /// <summary>
    /// Arrow keys get a symbol; other keys show their enum name in capitals, so renaming a Key
    /// member changes the text on screen.
    /// </summary>
    private static Widget KeyCap(Key key)
    {
        Widget face = key switch
        {
            Key.UpArrow => Arrow(Icon.ArrowUp),
            Key.DownArrow => Arrow(Icon.ArrowDown),
            Key.LeftArrow => Arrow(Icon.ArrowLeft),
            Key.RightArrow => Arrow(Icon.ArrowRight),
            _ => Kit.Text(Theme.Strong.Sized(20f).In(Theme.BrightGold), $"{key}".ToUpperInvariant()),
        };
        // The cap grows with its face but is never narrower than 48: a face 20 wide gives 48, one
        // 60 wide gives 88.
        return Kit.Box(Theme.Night, Theme.Radius).Sized(MathF.Max(face.Width + 28f, 48f), 40f).Holding(face);

        static Image Arrow(Icon icon) => Kit.Symbol(icon, 20f, Theme.BrightGold);
    }

    /// <summary>
    /// Keeps the parts of a switch that are needed after it is built: the highlight for the
    /// controller and the buttons for Bind.
    /// </summary>
    private sealed record Options(SlidingHighlight Highlight, Button[] Buttons)
    {
        /// <summary>
        /// Reports the index of the clicked button and does nothing else; moving the highlight is
        /// left to whoever receives it. Calling it twice would report each click twice.
        /// </summary>
        public void Bind(Action<int> choose)
        {
            foreach (var (index, button) in Buttons.Index())
                button.Clicked += () => choose(index);
        }
    }
}
