namespace Zelko.Game.Presentation;

/// <summary>A complaint about an opponent.</summary>
/// <param name="report_Type">"1" for cheating, "2" for griefing, "1,2" for both.</param>
public sealed record Report(string opp_Token, string race_Id, string report_Msg, string report_Type)
{
    public string ToJs() =>
        Json.Write(
            new
            {
                token = opp_Token,
                race_id = race_Id,
                msg = report_Msg,
                type = report_Type,
            }
        );
}
