/*
 * Builds the dashboard's tree and connects it to a MainScreen. Build first makes the menu entries
 * through one MenuEntries, then the header, rail, shortcuts, banner and overlays, then adds the
 * screen component with references to them, and subscribes its operations last. The menu's Halos
 * list ties these steps together, since the order in which entries are made becomes the index by
 * which the screen lights them. The remaining methods make single pieces, except CountsTaps, which
 * adds tap handling to an entry that already exists.
 */
namespace Zelko.Assets.Screens;

/// <summary>The dashboard: a header and a side rail around the showroom, with the race button in the far corner.</summary>
internal static class DashboardLayout
{
    private static readonly Color Glass = Color.Hex(0x0B0D12, 0.9f);

    /// <summary>
    /// The landing set comes from the caller and is not added to this tree; the screen only
    /// receives it together with its child found under the name "Terrace", so that name has to
    /// match the set.
    /// </summary>
    public static Widget Build(Node landingSet)
    {
        // One instance for the whole dashboard, because its toggles exclude each other through the
        // group it holds. Entries made by a second instance would stay on beside these.
        var menu = new MenuEntries();
        var banner = new TournamentBanner();

        // Each Rail call also appends a halo, so this order fixes the glow indexes: GARAGE is 0,
        // SPIN is 3, HELP is 6. The header entries made later go on with SHOP 7, INBOX 8 and
        // SETTINGS 9. HOME, PROFILE and the dummy have no halo and so no index.
        var rail = Stack.Column(
            0f,
            menu.Rail("GARAGE", Icon.Warehouse, out var garage),
            menu.Rail("MISSIONS", Icon.ListCheck, out var missions),
            menu.Rail("RANKINGS", Icon.RankingStar, out var leaderboard),
            menu.Rail("SPIN", Icon.Dharmachakra, out var spin),
            menu.Rail("REFER", Icon.UserPlus, out var referral),
            menu.Rail("COMMUNITY", Icon.PeopleGroup, out var community),
            menu.Rail("HELP", Icon.CircleQuestion, out var help)
        );
        // Laid over the garage icon with the same offset and size, 16 up and 40 square. The streak
        // is longer than that square, and the clipping holder keeps it from spilling over the rest
        // of the entry.
        var garageShine = Kit.Glow(Color.White.WithAlpha(0.45f), 8f, 56f).Rotated(-45f);
        garage.Widget.AddChild(new Widget("Shine", garageShine).At(0f, 16f).Sized(40f).Clipping());

        var home = new CustomMenuToggle();
        var level = Kit.Text(Theme.Figure.Sized(28f));
        var experience = Kit.Text(Theme.Caption.Sized(18f) with { Tracking = 0f });
        var levelCaption = Kit.Text(Theme.Caption.Sized(13f), "LEVEL");
        // The labels are created before the layout because the toggle and the tree both need them;
        // the Dress call below places these same instances, so what the toggle recolours or
        // rewrites is what the player sees.
        var profile = new CustomMenuPlayerToggle
        {
            text = Kit.Text(Theme.Action),
            levelTxt = levelCaption,
            levelValTxt = level,
            xpTxt = experience,
        };
        var player = menu.Dress(
            profile,
            "PROFILE",
            Kit.Slab(Theme.Raised)
                .At(Anchor.Left, 24f)
                .Sized(76f, 68f)
                .Set(plate => (plate.Border, plate.BorderColor) = (Theme.LineWidth, Theme.Gold))
                .Holding(levelCaption.At(3f, 18f), level.At(-2f, -9f)),
            profile.text.Untrusted().Aligned(Anchor.Left).At(Anchor.Left, 120f, 16f).Sized(320f, 40f),
            Kit.Meter(out var levelBar, 100f).At(Anchor.Left, 118f, -20f).Sized(168f, 12f),
            experience.Aligned(Anchor.Left).At(Anchor.Left, 298f, -20f).Sized(150f, 28f)
        );

        var coins = Kit.Coins(out var balance, Theme.Figure.Sized(32f));
        // Relies on Kit.Coins putting the coin first among its children, and on that child being a
        // Widget, or the cast throws. The coin carries the two stars and is later given to the
        // screen as target_Rect.
        var coin = (Widget)coins.Children[0];
        Widget[] stars = [Kit.Symbol(Icon.Star, 12f).At(12f, 12f), Kit.Symbol(Icon.Star, 8f).At(-12f, -10f)];
        coin.Holding(stars);

        // The left part is laid out by hand: HOME takes 0 to 280 and the profile 280 to 736.
        // Widening one means moving the next. The entries on the right are a stack and close up by
        // themselves.
        var header = Bar("Header")
            .At(Anchor.TopEdge)
            .Sized(0f, Theme.DashboardFrame.Top)
            .Holding(
                Kit.Box(Theme.Gold)
                    .At(Anchor.BottomEdge)
                    .Sized(0f, 2f)
                    .Set(rule => rule.Gradient = Gradient.FadeAcross(0.9f, 0.1f)),
                menu.Dress(home, "HOME", Logo.Build(212f)).At(Anchor.LeftEdge).Sized(280f, 0f),
                player.At(Anchor.LeftEdge, 280f).Sized(456f, 0f),
                CarsOrMaps(out var carsOrMaps).At(0f, 0f).As(out var garageSwitch),
                Stack
                    .Row(
                        0f,
                        coins,
                        new Widget("Gap").Sized(40f, 8f),
                        menu.Header("SHOP", Icon.Store, out var shop),
                        menu.Header("INBOX", Icon.Envelope, out var inbox),
                        menu.Header("SETTINGS", Icon.Gear, out var settings)
                    )
                    .At(Anchor.Right, -16f)
            );

        // A sizeless holder in the corner, so the screen can move the four buttons as one. The row
        // starts to the right of the rail and is 296 + 296 + 240 + 216 plus three gaps of 8, or
        // 1072 wide.
        var shortcuts = new Widget(
            "Shortcuts",
            Stack
                .Row(
                    8f,
                    Shortcut("TOURNAMENTS", Icon.Trophy, 296f, out var tournaments),
                    Shortcut("RACE HISTORY", Icon.ClockRotateLeft, 296f, out var history),
                    Shortcut("FEEDBACK", Icon.Comment, 240f, out var feedback),
                    Shortcut("RATE US", Icon.Star, 216f, out var rate)
                )
                .At(Anchor.BottomLeft, Theme.DashboardFrame.Left + Theme.Margin, 40f)
        )
            .At(Anchor.BottomLeft)
            .Sized(0f);

        // Two layers with separate jobs: this slab starts inactive and is switched on to show,
        // while the "Status" widget around it is what moves. That one is 232 wide with its pivot
        // in the middle, 150 beyond the right edge, so it rests from 34 to 266 outside the screen.
        var status = Kit.Slab(Glass)
            .Named("Car status")
            .Stretched()
            .Inactive()
            .Holding(
                Kit.Text(Theme.Action.Sized(22f).In(Theme.BrightGold)).At(0f, 15f).As(out var statusKind),
                Kit.Text(Theme.Figure.Sized(22f)).At(0f, -15f).As(out var statusTime)
            );

        // Later children cover earlier ones, so the order matters: the blocker and the fade come
        // last to lie over everything else. The fade starts opaque and active, which leaves the
        // dashboard dark until the fade is cleared; the blocker starts inactive.
        var root = Kit.Screen(
            "Dashboard",
            Kit.Box(Theme.Night)
                .At(Anchor.BottomEdge)
                .Sized(0f, 200f)
                .Set(shade => shade.Gradient = Gradient.FadeDown(0f, 0.5f)),
            Kit.Screen(
                    "Menu",
                    Bar("Rail")
                        .At(Anchor.LeftEdge)
                        .Sized(Theme.DashboardFrame.Left, 0f)
                        .Holding(rail.At(Anchor.Top, 0f, -Theme.DashboardFrame.Top - 16f)),
                    header
                )
                .As(out var menuPanel),
            menu.Dummy(out var dummy),
            shortcuts,
            new Widget("Right panel", banner.Root.At(Anchor.TopRight, -Theme.Margin, -Theme.DashboardFrame.Top - 32f))
                .At(Anchor.TopRight)
                .Sized(0f)
                .As(out var rightPanel),
            new Widget("Status", status)
                .At(Anchor.BottomRight, 150f, 176f)
                .Sized(232f, 76f)
                .Set(slide => slide.Pivot = new(0.5f, 0f))
                .As(out var statusSlide),
            RaceButton.Build("RACE", out var race).As(out var raceCorner),
            Kit.Blocker().Inactive().As(out var blocker),
            Kit.Box(Theme.Night).Named("Fade").Stretched().As(out var fade)
        );

        // The initializer does some work of its own. Scaled(0f) shrinks the cars-or-maps switch to
        // nothing, so it is hidden at first, and the garage icon falls back to the whole entry if
        // it is null. glowIcon_Img copies the order of Halos, which the glow handlers below depend
        // on. banner.Days is passed twice, once as the object to show or hide and once as the
        // label to write.
        var screen = root.Add(
            new MainScreen
            {
                _screenName = ScreenName.MainMenu,
                nickNameTxt = profile.text,
                currentLevelTxt = level,
                currentDisplayXPTxt = experience,
                currentUTTxt = balance,
                profileLevelBar = levelBar,
                FadeScreenImage = fade,
                carUnlockBlockerImgGO = blocker,
                coin_transform = race.Widget,
                target_Rect = coin,
                _locationSetObj = landingSet,
                mainSpinObj = landingSet.Child("Terrace"),
                dummyToggle = dummy,
                homeToggle = home,
                garageCustomToggle = garage,
                carCustomToggle = carsOrMaps,
                helpCustomToggle = help,
                shopCustomToggle = shop,
                profileCustomToggle = profile,
                inboxCustomToggle = inbox,
                missionsCustomToggle = missions,
                communityCustomToggle = community,
                leaderboardCustomToggle = leaderboard,
                referralCustomToggle = referral,
                spinWheelToggle = spin,
                settingsToggle = settings,
                mainMenuPanel_Rect = menuPanel,
                mapsAndCarsRect = garageSwitch.Scaled(0f),
                raceButtonRect = raceCorner,
                raceBtnRef_Transform = race.Widget,
                carStatusPopRect = statusSlide,
                bottomPanelRect = shortcuts,
                righttPanelRect = rightPanel,
                garageIcon_Rect = garage.icon ?? garage.Widget,
                garageIconShine_Rect = garageShine,
                stars = stars,
                glowIcon_Img = [.. menu.Halos.Select(each => each.Halo)],
                upComingTournament_GO = banner.Root,
                TimerTitleDays_GO = banner.Days,
                TimerTitleTimer_GO = banner.Clock,
                upComingTournamentTimerTitleDays_Text = banner.Days,
                upComingTournamentTimer_Text = banner.Time,
                upComingTournamentTitle_Text = banner.Title,
                upComingTournamentTimerTitle_Text = banner.Phase,
                upComingTournamentIcon_Img = banner.Picture,
                tournamentPlayBtn_GO = banner.Play,
                shineIcon_Img = banner.Shine,
                flash_Img = banner.Flash,
                carStatuPop = status,
                carStatusText = statusKind,
                remainingDaysText = statusTime,
            }
        );

        // The handlers are methods of the screen, so these subscriptions have to follow its
        // creation.
        race.onClick += screen.OnClick_RaceButton;
        banner.Button.onClick += screen.OpenUpComingTournaments;
        tournaments.onClick += screen.OpenTournaments;
        history.onClick += screen.OpenMyWinnings;
        feedback.onClick += screen.OpenFeedBack;
        rate.onClick += screen.OpenRateUs;
        CountsTaps(inbox, screen.OpenInbox);
        CountsTaps(spin, screen.OpenSpinWheel);
        // Switching an entry on sends its index and switching it off sends -1, meaning no glow:
        // SHOP sends 7, then -1 when it goes off. The loop variables are new in each round, so
        // every handler keeps its own index.
        foreach (var (index, (entry, _)) in menu.Halos.Index())
            entry.onValueChanged += on => screen.ActivateGlow(on ? index : -1);
        return root;
    }

    private static Image Bar(string name) => Kit.Box(Glass).Named(name).Blocking();

    /// <summary>
    /// Makes an entry also the dashboard's button for its screen. A tap that switches the entry on goes on through the
    /// screen's open operation, which counts it and then finds the entry on already; a tap that the cool-down swallows
    /// opens nothing.
    /// </summary>
    private static void CountsTaps(CustomMenuToggle entry, Action open)
    {
        // Needs an entry that has already been placed in the tree, since the button joins the
        // toggle on the same node and both see the same tap.
        var tap = entry.Node.Add(new Button());
        var wasOn = false;
        // The state has to be noted on press, because by the time of the click the toggle may have
        // switched and the old value is gone.
        tap.Pressed += () => wasOn = entry.isOn;
        tap.Clicked += () =>
        {
            // Only off before and on after counts. A tap on the entry that is already selected
            // gives on and on, a swallowed one gives off and off, and neither opens the screen.
            if (!wasOn && entry.isOn)
                open();
        };
    }

    /// <summary>
    /// The button is created inside the argument list, so the caller gets the very component that
    /// the widget was built with and can subscribe to it afterwards.
    /// </summary>
    private static Widget Shortcut(string caption, Icon icon, float width, out CustomButton button) =>
        Kit.TextButton(ButtonLook.Secondary, caption, button = new(), icon, Theme.Action.Sized(23f)).Sized(width, 64f);

    /// <summary>One toggle with two halves, of which the chosen one is gold.</summary>
    private static Widget CarsOrMaps(out CustomToggle toggle)
    {
        // Both versions are complete drawings of the switch, placed over each other, and the
        // toggle shows one of them. It starts with the cars version inactive, so MAPS is gold at
        // first.
        var (cars, maps) = (Halves(carsChosen: true).Inactive(), Halves(carsChosen: false));
        toggle = new()
        {
            pressedObj = cars,
            defaultObj = maps,
            canPlayDefaultAudio = false,
        };
        // The toggle is made without a group, unlike those of the menu, so switching between cars
        // and maps does not deselect a menu entry. The width is two halves of 168.
        return Kit.Slab(Theme.Raised)
            .Named("Cars or maps")
            .Sized(336f, 56f)
            .Holding(cars, maps)
            .With(new Toggle(), toggle);

        static Widget Halves(bool carsChosen) =>
            Kit.Screen(
                "Halves",
                Half("CARS", Icon.CarSide, carsChosen).At(Anchor.Left),
                Half("MAPS", Icon.Map, !carsChosen).At(Anchor.Right)
            );

        static Widget Half(string caption, Icon icon, bool chosen)
        {
            // The half that is not chosen gets a clear plate, which lets the raised slab below
            // show through, and muted ink to match.
            var ink = chosen ? Theme.Ink : Theme.Muted;
            return Kit.Slab(chosen ? Theme.BrightGold : Color.Clear)
                .Sized(168f, 56f)
                .Holding(
                    Stack.Row(10f, Kit.Symbol(icon, 26f, ink), Kit.Text(Theme.Action.Sized(24f).In(ink), caption))
                );
        }
    }
}
