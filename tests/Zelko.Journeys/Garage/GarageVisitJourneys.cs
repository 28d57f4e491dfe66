/*
 * Covers entering, leaving and re-entering the garage, and what must be left on the stage
 * afterwards. IsOnTheLandingSet is the common test for a clean exit: the landing set is back and
 * no garage scene is still loaded. Several journeys break a request or a download on the way in
 * and then enter again, to show that a failure blocks nothing later. Others look at the tabs, the
 * menu entry, the picture mode and the garage sets.
 */
using Zelko.Server.Faults;

namespace Zelko.Journeys.Garage;

public sealed class GarageVisitJourneys : GarageJourney
{
    /// <summary>
    /// The count of two scenes catches a garage set that was left loaded behind the landing set.
    /// </summary>
    private static bool IsOnTheLandingSet => GameManager.instance.landingSetGO.IsActive && Stage.Scenes.Count == 2;

    private static int LitSet =>
        Assert.Single(Stage.FindAll<GarageSelectionItem>(), cell => cell.carSelectionGlow_GO.Active).SetId;

    [Fact]
    public void The_garage_replaces_the_landing_set_even_from_under_a_popup_and_escape_brings_it_back()
    {
        Play.SignInAsDemo();
        Play.Click("INBOX");
        Play.WaitForScreen(ScreenName.Inbox);
        Play.EnterGarage();
        Assert.Equal(("GarageScene_0", false), (Stage.Active.Name, GameManager.instance.landingSetGO.IsActive));

        // This time the inbox is opened from inside the garage. Escape must then lead to the main
        // menu and not back to the inbox.
        Play.Click("INBOX");
        Play.WaitForScreen(ScreenName.Inbox);
        Play.EnterGarage();
        Play.Press(Key.Escape);
        Play.WaitForScreen(ScreenName.MainMenu);
        Assert.True(IsOnTheLandingSet);
    }

    /// <summary>The switch shrinks away after the garage has gone, and a click in that moment must not open a tab.</summary>
    [Fact]
    public void The_car_and_map_switch_does_nothing_once_the_garage_is_left()
    {
        Play.SignInAsDemo();
        Play.EnterGarage();
        Play.Press(Key.Escape);
        Play.WaitForScreen(ScreenName.MainMenu);
        // As a click on the switch does while it shrinks.
        Screens.GetScreen<MainScreen>(ScreenName.MainMenu)!.carCustomToggle.isOn = false;
        // Leaves time for a tab that opens late, since a check right after the toggle would pass
        // too early.
        Play.Wait(2f);
        Assert.Equal(ScreenName.MainMenu, Play.Screen);
        Assert.True(IsOnTheLandingSet);
        Play.EnterGarage();
    }

    [Theory]
    [InlineData(ScreenName.Garage_CarSelection)]
    [InlineData(ScreenName.Garage_MapSelection)]
    public void Either_tab_comes_back_whole_from_other_screens_and_the_logo_leads_home(ScreenName tab)
    {
        // A loaned car is used because its REMAINING TIME panel belongs to the cars tab alone and
        // so tells the two tabs apart, while RACE is offered on both.
        Open(LoanToExtend);
        if (tab == ScreenName.Garage_MapSelection)
            Play.Click("MAPS");
        foreach (var detour in (string[])["RACE", "RANKINGS", "MISSIONS"])
        {
            Play.Click(detour);
            Play.Wait(2f);
            Play.Press(Key.Escape);
            Play.WaitForScreen(tab);
            Play.Wait(1f);
            Assert.True(OffersRace && Play.Texts.Contains("CARS"));
            Assert.Equal(tab == ScreenName.Garage_CarSelection, Play.Shows("REMAINING TIME"));
        }

        Play.Click("INBOX");
        Play.WaitForScreen(ScreenName.Inbox);
        Play.Click("HOME");
        Play.WaitForScreen(ScreenName.MainMenu);
        Play.Wait(1f);
        Assert.True(IsOnTheLandingSet && OffersRace && !Play.Shows("REMAINING TIME"));
        Play.EnterGarage();
    }

    [Fact]
    public void A_garage_that_cannot_be_fetched_is_left_and_can_be_entered_later()
    {
        Play.SignInAsDemo();
        // The last step enters the garage without clearing the faults, so it relies on this one
        // being spent on the first request.
        Play.Server.Faults.Inject("get_garagedetails", Fault.MissingKeys);
        Play.Click("GARAGE");
        Answer("OK");
        Play.WaitForScreen(ScreenName.MainMenu);
        Assert.True(IsOnTheLandingSet);
        Play.EnterGarage();
    }

    [Fact]
    public void A_garage_answer_that_comes_after_the_login_was_withdrawn_is_not_heard()
    {
        Play.SignInAsDemo();
        Play.Server.Faults.Inject("get_currentut", Fault.RejectedLogin);
        // The delay keeps both requests under way together. The one that withdraws the login is
        // sent first, so the garage's answer arrives when the player is already being logged out.
        Play.Server.Faults.Delay = TimeSpan.FromSeconds(3);
        NetworkManager.instance.GetApiData("get_currentut", [], null);
        Play.Click("GARAGE");
        Play.WaitForText("ACCESS DENIED");
        Play.Click("OK");
        Play.WaitForScreen(ScreenName.LoginScreen);

        // Waits longer than the delay of three seconds, so the garage's answer has come by the
        // time the screen is checked.
        Play.Wait(5f);
        Assert.Equal(ScreenName.LoginScreen, Play.Screen);
        Assert.False(Garage.Node.Active);
    }

    [Fact]
    public void A_login_withdrawn_in_the_middle_of_a_repair_takes_the_garage_down()
    {
        Open(Damaged, stats: true);
        Play.Server.Faults.Inject("repair_car", Fault.RejectedLogin);
        Play.Click(Garage.bodyRepairBtnAnim);
        Answer("PROCEED");
        Play.WaitForText("ACCESS DENIED");
        Play.WaitForScreen(ScreenName.LoginScreen);
        // Besides the garage, the blocker over its controls must go, although the repair that
        // raised it never finished normally.
        Assert.True(IsOnTheLandingSet && !Garage.Node.Active && !Garage.blockerImgGO.Active);
    }

    [Fact]
    public void The_eye_clears_the_view_for_a_watermarked_picture_and_the_panel_remembers_being_open()
    {
        Open(stats: true);
        Play.Click("Eye");
        Play.Wait(1f);
        Assert.Empty(Play.Texts);

        var wasWatermarked = false;
        // The watermark is up only while the picture is taken, so it is caught on any tick and
        // remembered.
        Play.Ticked += () => wasWatermarked |= Garage.waterMark_GO.Active;
        Play.Click("Camera");
        Play.WaitForText("Picture saved");
        var file = Assert.Single(Directory.GetFiles(Play.Device.DataFolder, "SharedImage_*.png"));
        Assert.NotNull(PictureCodec.Decode(File.ReadAllBytes(file)));
        Assert.StartsWith("Hey Buddy", Play.Device.ClipboardText, StringComparison.Ordinal);
        Assert.True(wasWatermarked && !Garage.waterMark_GO.Active);

        Play.Wait(1f);
        Play.Press(Key.Escape);
        Play.WaitForGarage();
        // Open left the panel open, so the first visit expects it open. The click on STATS at the
        // end of that pass closes it, and the second visit expects it closed.
        foreach (var isOpen in (bool[])[true, false])
        {
            Play.LeaveGarage();
            Play.EnterGarage();
            Assert.Equal(isOpen, Play.Shows("TUNE UP"));
            Play.Click("STATS");
        }
    }

    [Fact]
    public void The_car_and_map_switch_only_lights_the_garage_entry()
    {
        Open();
        var menu = Play.WaitFor<MainScreen>();
        var entry = menu.garageCustomToggle;
        // Lights another entry of the same toggle group without raising its event, so that the
        // garage entry is off and no screen changes before the real check.
        menu.Node.AllInTree<CustomMenuToggle>()
            .First(other => other != entry && other.toggle.Group == entry.toggle.Group)
            .toggle.SetWithoutNotify(true);
        Assert.False(entry.isOn);

        // Held until the maps come and their tab opens.
        Play.Server.Faults.Inject("get_garagedetails", Fault.Silence);
        Play.Click("MAPS");
        Play.Wait(0.5f);
        // While the maps are held back, the entry must look pressed without being switched on or
        // selected.
        Assert.Equal((false, false), (entry.isOn, entry.isSelectedUI));
        Assert.True(entry.pressedObj?.Active);
    }

    [Fact]
    public void The_maps_arrive_page_by_page_also_after_a_look_at_the_cars()
    {
        // A locked car may not race, which is why the maps tab must not offer RACE here.
        Open(Cheapest);
        Play.Click("MAPS");
        Play.Wait(1f);
        Assert.False(OffersRace);
        Assert.Equal(6, Cards().Count);
        // A card that still showed its default picture would mean that its track image had not
        // arrived.
        Assert.All(Cards(), card => Assert.NotSame(card.defaultBG_Image, card.trackBG_Image.Texture));

        Play.Click("CARS");
        Play.Click("MAPS");
        var row = Play.WaitFor<Garage_MapSelection>()._scrollRect.Widget;
        // Six cards are there already. Two scrolls bring 12 and then the last two, and the
        // repeated 14 shows that scrolling past the end adds nothing. The detour to the cars must
        // neither reset nor double the list.
        foreach (var count in (int[])[12, 14, 14])
        {
            Play.Scroll(row, -40f);
            Play.Wait(2f);
            Assert.Equal(count, Cards().Count);
        }

        Play.LeaveGarage();
        Assert.True(IsOnTheLandingSet);
        Assert.Equal(Selected, Car.unit_id);

        static List<TrackReference_Container> Cards() => Stage.FindAll<TrackReference_Container>();
    }

    [Fact]
    public void Another_set_turns_the_car_on_a_podium_and_is_unloaded_even_when_a_locked_car_is_left_in_it()
    {
        Open();
        Play.Click("Paintbrush");
        Play.ChooseGarageSet(3);
        // The stage has two scenes on the landing set, so three means that exactly one garage set
        // is loaded.
        Assert.Equal(("GarageScene_3", 3, 3), (Stage.Active.Name, Stage.Scenes.Count, LitSet));
        // Both angles are noted so that the car can be seen to turn while the camera stays still.
        // The car's change is taken without its sign, so either direction counts.
        var (heading, view) = (CarNode.Euler.Y, GameManager.instance.camPivot.Node.Euler.Y);
        Play.Wait(5f);
        Assert.True(MathF.Abs(Scalar.DeltaAngle(heading, CarNode.Euler.Y)) > 5f);
        Assert.Equal(view, GameManager.instance.camPivot.Node.Euler.Y, 0.1f);

        Play.Click("BACK");
        Play.WaitForGarage();
        Play.LeaveGarage();
        Play.EnterGarage();
        Assert.Equal("GarageScene_3", Stage.Active.Name);
        // Leaving with a locked car also swaps the car on show, and the set must still be unloaded
        // in that case.
        Play.ChooseCar(Cheapest);
        Play.LeaveGarage();
        Assert.True(IsOnTheLandingSet);
    }

    [Fact]
    public void A_set_that_cannot_be_loaded_gives_way_to_the_built_in_one_or_to_the_dashboard()
    {
        Open();
        Play.Click("Paintbrush");
        BreakDownloadOf("GarageScene_4");
        Play.ChooseGarageSet(4);
        Answer("OK");
        // With the chosen set unavailable, the built-in set 0 takes over, is the lit one, and
        // keeps the car visible.
        Assert.Equal(("GarageScene_0", 0, true), (Stage.Active.Name, LitSet, CarNode.IsActive));

        Play.Server.Faults.Clear();
        // Now set 4 is chosen successfully, so it is the one to load on the next visit. Broken
        // again after leaving, it fails on the way in, and the player must land on the dashboard
        // with no loading screen left open.
        Play.ChooseGarageSet(4);
        Play.Click("BACK");
        Play.WaitForGarage();
        Play.LeaveGarage();
        BreakDownloadOf("GarageScene_4");
        Play.Click("GARAGE");
        Answer("OK");
        Assert.True(IsOnTheLandingSet && !Screens.isLoadingOpened);
        Play.Server.Faults.Clear();
        Play.EnterGarage();
    }

    [Fact]
    public void Twenty_visits_leave_no_object_and_no_handle_behind()
    {
        Play.SignInAsDemo();
        var first = Visit(0);
        // The counts after the first visit are the baseline, so things that are loaded once and
        // kept do not count as leaks. Later visits must match it exactly.
        for (var visit = 1; visit < 20; visit++)
            Assert.Equal(first, Visit(visit));

        (int Nodes, int Handles, int Bundles) Visit(int number)
        {
            Play.EnterGarage();
            // Visits alternate between a locked car and a loaned one, then return to the same car
            // so that the end state can be compared. The sets run 1, 2, 3, 4, 5, 0 and start over,
            // so each visit loads a different set from the one before.
            Play.ChooseCar(number % 2 == 0 ? Cheapest : LoanToOwn);
            Play.ChooseCar(Selected);
            Play.Click("Paintbrush");
            Play.ChooseGarageSet((number + 1) % 6);
            Play.Click("BACK");
            Play.Click("MAPS");
            Play.Wait(1f);
            Play.LeaveGarage();
            Play.Wait(1f);

            // The landing props are drawn at random.
            var props = GameManager.instance.landingSetGO;
            var nodes = Stage
                .Scenes.SelectMany(scene => scene.Roots)
                .Where(root => root != props)
                .Sum(root => root.Tree().Count());
            return (nodes, ContentDelivery.Current.OpenHandles.Count, ContentDelivery.Current.BundlesInUse);
        }
    }
}
