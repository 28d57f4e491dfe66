namespace Zelko.Game.Competitions;

/// <summary>What a message's button says and does.</summary>
public sealed record InboxAction(string? type = InboxAction.None, string btn_txt = "")
{
    public const string None = "None";

    public InboxActionData data { get; init; } = new();
}
