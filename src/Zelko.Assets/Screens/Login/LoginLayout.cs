/*
 * Assembles the login screen and wires it to a LoginManager. Build makes the road and the form
 * pages, stacks them with the branding, buttons, welcome pages and waiting notice, then adds the
 * manager with references to the parts that it drives. Last, it ties the buttons to the manager's
 * methods. The form pages come from the other half of this class.
 */
namespace Zelko.Assets.Screens;

/// <summary>The login screen: the road, the buttons along the bottom and the form pages that slide in from the right.</summary>
internal static partial class LoginLayout
{
    public static Node Build(ContentData data)
    {
        var road = LoginRoad.Build(data.Texture(LoginContent.RoadCar), out var carPanel, out var background);
        // The order matters: tuple elements are evaluated from left to right, so EmailForm has set
        // willSend by the time CodeForm takes it.
        var (email, code, nickname) = (
            EmailForm(out var terms, out var emailBack, out var willSend),
            CodeForm(willSend, out var codeBack),
            NicknameForm()
        );
        // Later children lie over earlier ones. The blocker, transparent at first, comes between
        // the road and everything else, and the waiting notice comes last so that it covers the
        // form pages too. Branding must precede the welcome pages, because WelcomeLayout.Build
        // takes it as an argument.
        var screen = Kit.Screen(
            "LoginScreen",
            road,
            Kit.Box(Color.Black.WithAlpha(0f)).Named("Blocker").Stretched().As(out var blocker),
            Branding().As(out var branding),
            Buttons(out var login, out var register, out var about).As(out var buttons),
            email.Page,
            code.Page,
            nickname.Page,
            SuccessForm(out var successText, out var proceed).As(out var success),
            WelcomeLayout.Build(data, branding).As(out var welcome),
            Kit.Scrim()
                .Named("Circle loading")
                .Holding(Kit.Spinner(112f).At(0f, 32f), Kit.Text(Theme.Action).At(0f, -80f).As(out var waitText))
                .Inactive()
                .As(out var waiting)
        );

        // Added once the tree is complete, since the initializer needs the parts named in it. The
        // handlers below need the instance that Add returns.
        var manager = screen.Add(
            new LoginManager
            {
                _screenName = ScreenName.LoginScreen,
                Background = background,
                WelcomePages = welcome,
                ButtonsPage = buttons,
                CarPanel = carPanel,
                Blocker = blocker,
                CircleLoading = waiting,
                CircleLoadingText = waitText,
                Email = email,
                Code = code,
                Nickname = nickname,
                SuccessPage = success,
                _RegistrationSuccesText = successText,
            }
        );
        // LOGIN and REGISTER share one handler and differ in its flag: false for login, true for
        // registering.
        login.onClick += () => manager.OnClick_InitialButtons(false);
        register.onClick += () => manager.OnClick_InitialButtons(true);
        about.onClick += manager.OnClickInfoBtn;
        // Both back buttons call the same method without an argument, so the call doesn't tell
        // which page it came from.
        emailBack.onClick += manager.OnClick_BackButton;
        codeBack.onClick += manager.OnClick_BackButton;
        terms.onClick += manager.OnPointerClick;
        // The pointer events carry an argument that the manager's methods don't take, so the
        // lambdas drop it.
        terms.onPointerEnterAction += _ => manager.OnPointerEnter();
        terms.onPointerExitAction += _ => manager.OnPointerExit();
        email.loginSubmitBtnHold.onClick += manager.OnClick_EmailIDSubmitButton;
        code.Resend.onClick += () => manager.RequestOTP(true);
        code._OTPSubmitBtnHold.onClick += manager.OnClick_OTPSubmit;
        nickname._UserNameSubmitBtnHold.onClick += manager.OnClick_UserNameAndReferralSubmitButton;
        proceed.onClick += manager.OnClick_ContinueFromRegistrationSuccess;
        return screen;
    }

    /// <summary>
    /// The glow in the night colour comes first and lies behind the logo and the motto, setting
    /// them off from the road.
    /// </summary>
    private static Widget Branding() =>
        Kit.Screen(
            "Branding",
            Kit.Glow(Theme.Night, 1280f, 560f).At(Anchor.TopLeft, -360f, 200f),
            Logo.Build(520f).At(Anchor.TopLeft, 80f, -80f),
            Kit.Text(Theme.Caption.Sized(24f).In(Theme.Gold) with { Tracking = 0.42f }, "RACE THE VELOVERSE")
                .At(Anchor.TopLeft, 84f, -184f)
        );

    /// <summary>
    /// The image behind the buttons fades from clear at its top to 0.95 at the bottom, so the road
    /// shows no hard edge. The three buttons are handed out because the manager that they call
    /// doesn't exist yet.
    /// </summary>
    private static Widget Buttons(out CustomButton login, out CustomButton register, out CustomButton about) =>
        new Image("Buttons") { Color = Theme.Night, Gradient = Gradient.FadeDown(0f, 0.95f) }
            .At(Anchor.BottomEdge)
            .Sized(0f, 240f)
            .Holding(
                Stack
                    .Row(
                        24f,
                        Kit.Secondary("LOGIN", out login, Icon.RightToBracket).Sized(360f, 88f),
                        Kit.Primary("REGISTER", out register, Icon.FlagCheckered).Sized(360f, 88f)
                    )
                    .At(Anchor.BottomRight, -88f, 72f),
                Kit.IconButton(Icon.Info, out about).At(Anchor.BottomLeft, 80f, 80f)
            );
}
