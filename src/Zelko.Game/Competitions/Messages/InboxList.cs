/*
 * Holds one message, of which only is_read can be set later, when the inbox marks it read.
 */
namespace Zelko.Game.Competitions;

/// <summary>One message of the inbox.</summary>
public sealed record InboxList(long msg_id, string title = "", string subtitle = "", string date = "", string desc = "")
{
    public string is_read { get; set; } = "";
    public InboxAction action { get; init; } = new();
    public InboxBtns btn { get; init; } = new();
}
