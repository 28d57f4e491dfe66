/*
 * Plays a first launch as a new player would, by clicking, typing and pressing keys, and takes a
 * picture at each step. Each step works on the screen that the one before it opened, so the order
 * matters. The local Shoot waits a second before each picture.
 */
namespace Zelko.Tools.Stops;

/// <summary>A first launch, from the welcome pages to the loading screen after registration.</summary>
internal sealed class LoginStop : GameStop
{
    public override string[] Pictures =>
        [
            "welcome",
            "welcome-online",
            "welcome-garage",
            "welcome-leagues",
            "login",
            "popup",
            "login-email",
            "login-code",
            "nickname",
            "registered",
            "loading",
        ];

    protected override void Visit(Playthrough play, Tour tour)
    {
        play.WaitFor<WelcomeScreen>();
        // The first four names in Pictures are the welcome pages, so their place in that list
        // matters. A page that shows DONE is left with it, the others with NEXT.
        foreach (var page in Pictures[..4])
        {
            Shoot(page);
            play.Click(play.Shows("DONE") ? "DONE" : "NEXT");
        }

        Shoot("login");
        play.Press(Key.Escape);
        Shoot("popup");
        play.Click("NO");

        var login = play.WaitFor<LoginManager>();
        // The fields are shown empty, with the caret waiting before the placeholder.
        play.Click("REGISTER");
        Shoot("login-email");
        play.Fill("rookie@example.com");
        play.Click(login.Email._emailIDScreen_termsAndConditionsToggle);
        play.Click(login.Email.loginSubmitBtnHold);
        play.Wait(1f);
        // The code comes from the newest mail, so it must have been sent by now; hence the wait
        // after submitting.
        play.Fill(play.Mail.Last().Code, login.Code.Input);
        Shoot("login-code");

        play.Click("SUBMIT");
        play.Click("I have a referral code");
        play.Type("vrooms");
        play.Click(login.Nickname._userNameScreen_NameInput);
        Shoot("nickname");
        play.Fill("Night Rider", login.Nickname._userNameScreen_NameInput);
        play.Click("SUBMIT");
        Shoot("registered");

        // Set before the click, so that the answer is still held back when the picture is taken,
        // 0.5 + 1 = 1.5 seconds later.
        play.Server.Faults.Delay = TimeSpan.FromSeconds(3);
        play.Click("CONTINUE");
        play.Wait(0.5f);
        Shoot("loading");

        void Shoot(string picture)
        {
            play.Wait(1f);
            tour.Shoot(picture);
        }
    }
}
