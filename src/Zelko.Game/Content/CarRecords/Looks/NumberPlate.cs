namespace Zelko.Game.Content;

/// <summary>A car's plate and the offer to change it.</summary>
public sealed record NumberPlate
{
    [JsonPropertyName("v")]
    public string num_Value { get; set; } = "";

    [JsonPropertyName("ut")]
    public int ut_value { get; set; }

    [JsonPropertyName("btn_txt")]
    public string changeNumBtnTxt { get; set; } = "";

    /// <summary>"Y", in either case, offers the change.</summary>
    [JsonPropertyName("cs")]
    public string changeStatus { get; set; } = "";
}
