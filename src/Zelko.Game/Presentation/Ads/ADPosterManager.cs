namespace Zelko.Game.Presentation;

/// <summary>Hangs the server's banners on the boards.</summary>
public sealed class ADPosterManager : Component
{
    public static ADPosterManager instance => Singleton<ADPosterManager>.Required;

    public async Task LandingScreenPoster(Wait wait) => await wait.EndOfFrame();

    public void ReleaseLandingScreenPoster() { }

    protected override void OnCreate() => Singleton<ADPosterManager>.Keep(this);

    public void GameplayPoster() { }

    public void ReleaseAdPosters() { }
}
