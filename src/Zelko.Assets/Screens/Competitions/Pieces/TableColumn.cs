/*
 * Describes a column by title, alignment and full width, which includes the margin of 16 that
 * ListTable leaves on either side.
 */
namespace Zelko.Assets.Screens;

/// <summary>One column of a <see cref="ListTable"/>.</summary>
internal sealed record TableColumn(string Title, float Width, Anchor Align)
{
    public static TableColumn Left(string title, float width) => new(title, width, Anchor.Left);

    public static TableColumn Middle(string title, float width) => new(title, width, Anchor.Center);

    public static TableColumn Right(string title, float width) => new(title, width, Anchor.Right);
}
