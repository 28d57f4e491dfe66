/*
 * Fills one bar for each skill when the tab is opened, and keeps a glow turning for as long as the
 * component is enabled.
 */
namespace Zelko.Game.Garage;

/// <summary>The five skills that a car has learnt from its driver.</summary>
public sealed class AiTab : Component
{
    private const float HalfTurnSeconds = 5f;

    private Tween? filling;
    private Tween? hX9GlowAnimation;

    public required IReadOnlyList<Slider> aiSliders { get; init; }
    public required Widget hX9GlowAnimation_Rect { get; init; }

    public void Open(CarAIMode ai)
    {
        // The order decides which slider shows which skill, so it has to match aiSliders.
        AIPercentage[] skills =
        [
            ai.obstacle_aware_acceleration,
            ai.optimal_steer_tracking,
            ai.drift_control,
            ai.r_p_monitering,
            ai.a_c_management,
        ];
        filling?.Kill();
        filling = Bars.Cascade(aiSliders, skills.Select(skill => (float)skill.percentage));
    }

    /// <summary>
    /// Each loop adds another half turn to the last, so the glow keeps going round, once in 10
    /// seconds, without jumping back.
    /// </summary>
    protected override void OnEnable() =>
        hX9GlowAnimation = hX9GlowAnimation_Rect
            .RotateBy(new(0f, 0f, 180f), HalfTurnSeconds)
            .Linear()
            .Looping(LoopMode.Incremental);

    protected override void OnDisable() => hX9GlowAnimation?.Kill();
}
