namespace Zelko.Assets.FirstScene;

/// <summary>The scene in which the game starts, and to which every race returns: the kept services, the showroom and the menus.</summary>
internal static class FirstSceneLayout
{
    public static void Register(ContentBook book) =>
        book.BuiltInScene(
            ManageScenes.NameOf(Scenes.Reruveroz_I),
            Build,
            LandingSet.Register(book),
            ModeSelectionLayout.Register(book)
        );

    private static Scene Build(ContentData data)
    {
        var landing = LandingSet.Build(data);
        Node[] showroom =
        [
            landing,
            Floor(),
            CameraRig(),
            new Node("PostProcessingVolume").With(new PostProcessVolume()),
            new Node("UpgradesVfx").With(new UpgradesVfx()),
        ];

        // The navigator comes last: its start sends the first request, which needs the services started.
        Node[] roots =
        [
            .. Singleton<GameManager>.Current is null ? KeptServices.Build() : [],
            .. showroom,
            PopupLayout.Build(),
            NavigatorLayout.Build(Screens(data, landing)),
        ];
        return new Scene(ManageScenes.NameOf(Scenes.Reruveroz_I), roots) { Atmosphere = LandingSet.Atmosphere };
    }

    /// <summary>The screens that are not loaded by key, back to front.</summary>
    private static IEnumerable<Node> Screens(ContentData data, Node landing)
    {
        yield return Kit.Backdrop().Inactive().As(out var mapsBackdrop);
        yield return DashboardLayout.Build(landing);
        yield return GarageLayout.Build();
        yield return MapsLayout.Build(mapsBackdrop);
        yield return MissionsLayout.Build();
        yield return InboxLayout.Build();
        yield return RaceHistoryLayout.Build();
        yield return ModeSelectionLayout.Build(data);
        yield return TournamentListLayout.Build();
        yield return PotsLayout.Build();
        yield return MatchmakingLayout.Build();
        yield return RaceModeListLayout.Build(data);
        foreach (var screen in AccountContent.PlacedScreens())
            yield return screen;
        yield return SpinWheelLayout.Build();
        yield return ShopLayout.Build();
        yield return CoinAnimationLayout.Build();
    }

    /// <summary>What the car on show stands on, whichever set is drawn around it.</summary>
    private static Node Floor() =>
        new Node("Showroom floor") { Tag = Tags.Road }.With(new BoxCollider(new(20f, 1f, 20f), new(0f, -0.5f, 0f)));

    private static Node CameraRig()
    {
        var camera = new Camera
        {
            FieldOfView = 45f,
            NearClip = 0.1f,
            FarClip = 1200f,
        };
        return new Node("Cam Target", new Node("Main Camera").Placed(5f, 1f, 0f).Turned(0f, 270f, 0f).With(camera))
            .Turned(0f, LandingScreenRotation.OpeningYaw, 0f)
            .With(new LandingScreenRotation { mainCam = camera, TargetFOV = 48f });
    }
}
