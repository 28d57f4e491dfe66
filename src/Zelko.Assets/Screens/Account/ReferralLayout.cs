/*
 * Builds the popup in which a player shares a referral code, sees what it has earned and enters a
 * friend's code. Build makes three cards, collecting labels, buttons and fields in out variables
 * as it goes, and then adds a ReferralPopup that receives them. The copy, share and submit
 * handlers are attached after that, because they are methods of that popup object. Friends only
 * draws the picture at the top of the invitation.
 */
namespace Zelko.Assets.Screens;

/// <summary>The invitation on the left; what it has earned, and the box for a friend's code, on the right.</summary>
internal static class ReferralLayout
{
    /// <summary>
    /// Caps what can be typed into the field. It does not check that a code is complete, so a
    /// shorter one can still be submitted.
    /// </summary>
    private const int CodeLength = 6;
    /// <summary>
    /// Two cards of 648 and two margins of 40 take 1376 of the popup's 1400, leaving 24 between the
    /// cards. Texts in the redeem card derive their width from it as well: less 32 on each side,
    /// that is 584.
    /// </summary>
    private const float CardWidth = 648f;

    public static Widget Build()
    {
        // The bonus label is capped at 540 so that a longer sentence cannot push the coin out of
        // the card: 540, a gap of 12 and a coin of 36 make 588 of the 648. The COPIED label is
        // present from the start but has an alpha of zero, so it takes its place in the layout
        // unseen.
        var invitation = Kit.Box(Color.White, Theme.Radius)
            .Set(card => card.Gradient = Gradient.Down(Color.Hex(0x3A3014), Theme.Raised))
            .Holding(
                Friends().At(Anchor.Top, 0f, -40f),
                Stack
                    .Row(
                        12f,
                        Kit.Text(Theme.Heading.Sized(32f), "BOTH PLAYERS WILL GET")
                            .Set(label => label.MaxWidth = 540f)
                            .As(out var bonus),
                        Kit.Coin(36f)
                    )
                    .At(Anchor.Top, 0f, -204f),
                Kit.Text(Theme.Caption, "YOUR REFERRAL CODE").At(Anchor.Top, 0f, -288f),
                Kit.Slab(Theme.Night)
                    .At(Anchor.Top, 0f, -328f)
                    .Sized(536f, 112f)
                    .Set(slab => (slab.Border, slab.BorderColor) = (Theme.LineWidth, Theme.Gold))
                    .Holding(
                        Kit.Text(Theme.Title.Sized(64f).In(Theme.BrightGold) with { Tracking = 0.16f })
                            .Stretched((24f, 4f))
                            .As(out var code)
                    ),
                Kit.Text(Theme.Caption.In(Theme.Green.WithAlpha(0f)), "COPIED")
                    .At(Anchor.Top, 0f, -452f)
                    .As(out var copied),
                Stack
                    .Row(
                        Theme.Gap,
                        Kit.Secondary("COPY", out var copy, Icon.Copy).Sized(260f, Theme.ButtonHeight),
                        Kit.Primary("SHARE", out var share, Icon.ShareNodes).Sized(260f, Theme.ButtonHeight)
                    )
                    .At(Anchor.Bottom, 0f, 40f)
            );

        // Kit.Coins yields two things: the label with the amount, and the widget around it. The
        // label becomes the claimable bonus text, and the widget is handed over as an origin
        // position, so replacing one must not lose the other. The dashes stand until real numbers
        // are set.
        var earnings = Kit.Card()
            .Holding(
                Kit.Text(Theme.Caption, "FRIENDS JOINED").At(Anchor.TopLeft, 32f, -32f),
                Stack
                    .Row(
                        Theme.Gap,
                        Kit.Symbol(Icon.UserGroup, 44f, Theme.Gold),
                        Kit.Text(Theme.Title, "-").As(out var count)
                    )
                    .At(Anchor.TopLeft, 32f, -72f),
                Kit.Text(Theme.Caption, "BONUS TO CLAIM").At(Anchor.TopLeft, 336f, -32f),
                Kit.Coins(out var claimable, Theme.Title, "-").At(Anchor.TopLeft, 336f, -72f).As(out var coins),
                Kit.Primary("CLAIM", out var claim, Icon.Gift)
                    .At(Anchor.BottomEdge, 0f, 32f)
                    .Sized(-80f, Theme.ButtonHeight)
            );

        // Field, submit button and error text are grouped in one widget so that the popup can
        // address them through a single panel reference. The error text is also handed over by
        // itself, since it has to change while the field stays. The field ends at 376 and the
        // button begins at 400 on a card 648 wide.
        var entry = Kit.Screen(
            "Redeem",
            Kit.Field(
                    "Friend's code",
                    out var field,
                    Icon.Ticket,
                    CodeLength,
                    style: Theme.Strong with
                    {
                        Tracking = 0.16f,
                    }
                )
                .At(Anchor.TopLeft, 32f, -88f)
                .Sized(344f, Theme.ButtonHeight),
            Kit.Primary("SUBMIT", out var submit).At(Anchor.TopRight, -40f, -88f).Sized(208f, Theme.ButtonHeight),
            Kit.Text(Theme.Note.Sized(22f).In(Theme.Red), "That code cannot be redeemed. Check it and try again.")
                .At(Anchor.TopLeft, 32f, -168f)
                .As(out var invalid)
        );
        // The green paragraph occupies the same area as the entry group: it begins 80 from the
        // top, the field 88. Only one of the two should be visible at a time, or their contents
        // overlap. The note is anchored to the bottom and aligned there, so extra lines grow
        // upward.
        var redeem = Kit.Card()
            .Holding(
                Kit.Header("GOT A CODE FROM A FRIEND?", out _, Theme.Action.Sized(26f)).At(Anchor.TopLeft, 32f, -32f),
                entry,
                Kit.Paragraph(Theme.Body.In(Theme.Green), "", CardWidth - 64f, 104f)
                    .Aligned(Anchor.Left)
                    .At(Anchor.TopLeft, 32f, -80f)
                    .As(out var redeemed),
                Kit.Paragraph(Theme.Note.Sized(22f), "", CardWidth - 64f, 72f)
                    .Aligned(Anchor.BottomLeft)
                    .At(Anchor.BottomLeft, 32f, 24f)
                    .As(out var note)
            );

        var root = Kit.MenuPopup(
            "REFER AND EARN",
            Icon.UserPlus,
            (1400f, 776f),
            out var frame,
            invitation.At(Anchor.LeftEdge, 40f).Sized(CardWidth, -80f),
            earnings.At(Anchor.TopRight, -40f, -40f).Sized(CardWidth, 272f),
            redeem.At(Anchor.BottomRight, -40f, 40f).Sized(CardWidth, 312f)
        );
        // The submit and claim buttons are handed over as objects, in addition to the handler that
        // submit gets below. Claim gets none here, so its response to a click is not to be looked
        // for in this method.
        var screen = root.Add(
            new ReferralPopup
            {
                _screenName = ScreenName.ReferralPopup,
                overLapPopup = true,
                frame = frame,
                referralCodeTxt = code,
                redeemCountTxt = count,
                referralBonusTxt = bonus,
                claimableBonusTxt = claimable,
                noteTxt = note,
                copiedTxt = copied,
                alreadyClaimedGo = redeemed,
                referralCodeIF = field,
                invalidCodeGo = invalid,
                redeemCode_Panel = entry,
                submitBtnHold = submit,
                claimBtnHold = claim,
                originPosition_Transform = coins,
            }
        );
        // These handlers need the popup object, so they can only be attached once it has been
        // created.
        copy.onClick += screen.CopyBtnOnClick;
        share.onClick += screen.ShareBtnOnClick;
        submit.onClick += screen.OnSubmitBtnClicked;
        return root;
    }

    /// <summary>Two drivers with a heap of coins between them.</summary>
    private static Widget Friends()
    {
        // The drivers' centres are 196 from the middle and their discs 104 wide, so the inner
        // edges lie at 144. The line reaches 150 on each side and so meets both discs without a
        // gap.
        return new Widget(
            "Friends",
            Kit.Glow(Theme.Gold.WithAlpha(0.4f), 260f, 150f),
            Kit.Box(Theme.Gold.WithAlpha(0.5f)).Sized(300f, Theme.LineWidth),
            Driver().At(-196f, 0f),
            Driver().At(196f, 0f),
            Kit.Coin(76f).At(-62f, -14f).Rotated(16f),
            Kit.Coin(76f).At(62f, -14f).Rotated(-16f),
            Kit.Coin(124f)
        ).Sized(520f, 136f);

        // Each call makes a new disc, since the two drivers need separate widgets at separate
        // positions.
        static Image Driver() =>
            Kit.Disc(Theme.Night, 104f)
                .Set(disc => (disc.Border, disc.BorderColor) = (3f, Theme.Gold))
                .Holding(Kit.Symbol(Icon.User, 48f));
    }
}
