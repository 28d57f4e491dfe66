namespace Zelko.Game.UI;

/// <summary>What a layout gives a <see cref="ServerList{T}"/>. The rows come from a content key or from a template.</summary>
public sealed class ServerListView
{
    public required PaginatedResueScrollList List { get; init; }

    /// <summary>The list with its column titles; hidden while there is nothing to list.</summary>
    public required Node Table { get; init; }
    public required Node EmptyNotice { get; init; }
    public string RowKey { get; init; } = "";
    public Func<Node>? RowTemplate { get; init; }
}
