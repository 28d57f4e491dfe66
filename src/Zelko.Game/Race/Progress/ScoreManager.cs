namespace Zelko.Game.Race;

/// <summary>The geometry of race progress.</summary>
public sealed partial class ScoreManager : Component
{
    public static ScoreManager instance => Singleton<ScoreManager>.Required;
    public PerfectRacerScript racerScript
    {
        get => field ?? throw Unset.Error();
        set;
    }

    protected override void OnCreate() => Singleton<ScoreManager>.Current = this;
}
