namespace Zelko.Game.Content;

/// <summary>How much a car's autopilot has learnt of each skill.</summary>
public sealed record CarAIMode
{
    [JsonPropertyName("o_a_a")]
    public AIPercentage obstacle_aware_acceleration { get; set; } = new();

    [JsonPropertyName("o_s_t")]
    public AIPercentage optimal_steer_tracking { get; set; } = new();

    [JsonPropertyName("d_c")]
    public AIPercentage drift_control { get; set; } = new();

    [JsonPropertyName("r_p_monit")]
    public AIPercentage r_p_monitering { get; set; } = new();

    [JsonPropertyName("a_c_manage")]
    public AIPercentage a_c_management { get; set; } = new();
}
