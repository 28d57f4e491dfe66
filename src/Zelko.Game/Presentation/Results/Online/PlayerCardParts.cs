namespace Zelko.Game.Presentation;

/// <summary>The card that opens over the online result, with an opponent on one side and the report form on the other.</summary>
public sealed class PlayerCardParts
{
    public required Widget playerinfopopUp { get; init; }
    public required Label title { get; init; }
    public required CustomButton closeBtn { get; init; }
    public required Widget playerContent { get; init; }
    public required ResultScreen_playerInfo playerInfo { get; init; }
    public required CustomButton reportBtn { get; init; }
    public required Widget reportContent { get; init; }
    public required Toggle cheatingToggle { get; init; }
    public required Toggle griefingToggle { get; init; }
    public required TextInput report_Msg { get; init; }
    public required CustomButton backBtn { get; init; }
    public required CustomButton reportSendBtn { get; init; }
}
