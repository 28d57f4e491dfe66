/*
 * Builds the maps tab and the card that stands for one map. Build makes the scrolling row, the
 * notice, the spinner and the back button, and gives them to a Garage_MapSelection. It makes no
 * cards itself: Card is registered by GarageContent as the template for TrackReference_Container.
 * Both take their captioned figures or their back button from GarageLayout.
 */
namespace Zelko.Assets.Screens;

/// <summary>The garage's maps tab and its cards.</summary>
internal static class MapsLayout
{
    /// <summary>
    /// The rows of facts fill the card exactly between its margins: 432 - 2 × 28 = 376, which is
    /// 188 + 188 in the upper row and 160 + 156 + 60 in the lower. Change the widths together.
    /// </summary>
    private const float CardWidth = 432f;
    /// <summary>
    /// The picture takes the top 400, which leaves 220 for the two rows of facts. It is also the
    /// height of the scrolling row.
    /// </summary>
    private const float CardHeight = 620f;
    private const float CardMargin = 28f;

    /// <summary>
    /// The backdrop is passed on to the component as mapBg and is not added to this root, so the
    /// caller has to place it.
    /// </summary>
    public static Widget Build(Node backdrop)
    {
        // Taking the rail's width off and shifting by half of it puts the row's left edge at the
        // rail and its right edge at the screen's.
        var row = Kit.Scroll(Axis.Horizontal, out var view, out var cards, spacing: 24f)
            .At(Anchor.FullWidth, Theme.DashboardFrame.Left / 2f, -8f)
            .Sized(-Theme.DashboardFrame.Left, CardHeight);
        // Left is the rail's edge plus 40, so this pads by 40. The first card lines up with the
        // header at rest, yet scrolled cards can run up to the rail.
        cards.Padding = (GarageLayout.Left - Theme.DashboardFrame.Left, 0f);
        // The blocker is inset by the dashboard's frame, so the dashboard is left uncovered.
        // Unlike the blocker of the car screen, it starts active.
        var root = Kit.Screen(
            "Maps",
            Kit.Header("MY MAPS", out _, Theme.Title).At(Anchor.TopLeft, GarageLayout.Left, -140f),
            row,
            Kit.Text(Theme.Body.In(Theme.Muted)).Untrusted().As(out var notice),
            Kit.Spinner(56f).At(Anchor.Bottom, 0f, 64f).As(out var spinner),
            GarageLayout.BackCorner(out var back).As(out var backCorner),
            Kit.Blocker().Stretched(Theme.DashboardFrame).As(out var blocker)
        );
        var screen = root.Add(
            new Garage_MapSelection
            {
                _screenName = ScreenName.Garage_MapSelection,
                _scrollRect = view,
                miniCircleLoading = spinner,
                mapBg = backdrop,
                blockerImage_GO = blocker,
                noMapsTxt = notice,
                backBtn_Rect = backCorner,
            }
        );
        // Subscribed last because the handler belongs to the component that Add returns.
        back.onClick += screen.DeviceBack;
        return root;
    }

    /// <summary>
    /// Makes a new card on every call, with empty figures that the attached
    /// TrackReference_Container holds for filling in.
    /// </summary>
    public static Node Card()
    {
        // Used twice: as the picture's first texture and as defaultBG_Image, so the component can
        // go back to it.
        var fallback = BuiltIn.Load<Texture>(MapsContent.DefaultPicture);
        var picture = new Image("Picture")
        {
            Texture = fallback,
            Crops = true,
            Radius = Theme.Radius,
        };
        // The parts over the picture are measured from the top. The shade covers 260 to 400 and
        // ends where the gold line begins, and the name covers 340 to 388, inside the dark part of
        // the shade.
        return Kit.Panel("Map")
            .Sized(CardWidth, CardHeight)
            .Set(card => card.Color = Theme.Raised)
            .Holding(
                picture.At(Anchor.TopEdge).Sized(0f, 400f),
                Kit.Box(Theme.Night)
                    .At(Anchor.TopEdge, 0f, -260f)
                    .Sized(0f, 140f)
                    .Set(shade => shade.Gradient = Gradient.FadeDown(0f, 0.9f)),
                Kit.Box(Theme.Gold).At(Anchor.TopEdge, 0f, -400f).Sized(0f, 3f),
                Kit.Text(Theme.Heading.Sized(34f))
                    .Aligned(Anchor.Left)
                    .At(Anchor.TopEdge, 0f, -340f)
                    .Sized(-2f * CardMargin, 48f)
                    .As(out var name),
                Stack
                    .Row(0f, Fact("TYPE", out var type, 188f), Fact("TIME", out var time, 188f))
                    .At(Anchor.BottomLeft, CardMargin, 120f),
                Kit.Divider().At(Anchor.BottomEdge, 0f, 108f).Sized(-2f * CardMargin, Theme.LineWidth),
                Stack
                    .Row(
                        0f,
                        Fact("ZC EARNED", out var earned, 160f),
                        Fact("RACES HELD", out var races, 156f),
                        Fact("QTY", out var count, 60f)
                    )
                    .At(Anchor.BottomLeft, CardMargin, 20f)
            )
            .With(
                new TrackReference_Container
                {
                    trackName_Text = name,
                    trackType_Text = type,
                    trackTime_Text = time,
                    trackEarnedUT_Text = earned.Set(label => label.Color = Theme.BrightGold),
                    trackRacesHeld_Text = races,
                    trackCount_Text = count,
                    trackBG_Image = picture,
                    defaultBG_Image = fallback,
                }
            );

        // Passes no style, so the figures get the default size of 32 from GarageLayout.Fact.
        static Widget Fact(string caption, out Label figure, float width) =>
            GarageLayout.Fact(caption, out figure, width);
    }
}
