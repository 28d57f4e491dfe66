/*
 * Carries plain numbers in groups of min_, max_ and cur_, and is shared by TS, A, H and B. Nothing
 * here keeps a cur_ value within its bounds, and a value that is never set reads as 0.
 */
namespace Zelko.Game.Content;

/// <summary>The least, the greatest and the car's own value of each physical quantity.</summary>
public sealed record Phy
{
    public float min_rpm { get; set; }
    public float max_rpm { get; set; }
    public float cur_rpm { get; set; }
    public float min_t_s { get; set; }
    public float max_t_s { get; set; }
    public float cur_t_s { get; set; }
    /// <summary>
    /// These are double, unlike the float groups above, so assigning one to a float needs a cast.
    /// </summary>
    public double min_accl { get; set; }
    public double max_accl { get; set; }
    public double cur_accl { get; set; }
    public float min_s { get; set; }
    public float max_s { get; set; }
    public float cur_s { get; set; }
    public double min_n_d_fev { get; set; }
    public double max_n_d_fev { get; set; }
    public double cur_n_d_fev { get; set; }
    public double min_d_fev { get; set; }
    public double max_d_fev { get; set; }
    public double cur_d_fev { get; set; }
    public float min_b_p { get; set; }
    public float max_b_p { get; set; }
    public float cur_b_p { get; set; }
}
