using System.Globalization;

namespace Zelko.Game.Multiplayer;

/// <summary>A car's state as it travels between racers, such as "2|250,500,-750|0,500,125|57|14|3".</summary>
internal readonly record struct PositionLine(
    int JoinOrder,
    Vector3 Position,
    Vector3 Angles,
    float Speed,
    int Trackpoint,
    int Checkpoint
)
{
    public const float Thousandth = 0.001f;

    private const int FieldCount = 6;

    /// <summary>No track is this large, and numbers beyond it would overflow in the physics.</summary>
    private const float LargestNumber = 1e8f;

    /// <summary>What comes before each number after the first: the fields are split by bars, a vector's numbers by commas.</summary>
    private const string Separators = "|,,|,,|||";

    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    /// <param name="unit">What 1 stands for in the position and the angles.</param>
    /// <returns>Null when a field is missing or is no number.</returns>
    public static PositionLine? Parse(string[] fields, float unit) =>
        fields.Length >= FieldCount
        && int.TryParse(fields[0], Invariant, out var joinOrder)
        && ParseVector(fields[1]) is { } position
        && ParseVector(fields[2]) is { } angles
        && ParseNumber(fields[3]) is { } speed
        && int.TryParse(fields[4], Invariant, out var trackpoint)
        && int.TryParse(fields[5], Invariant, out var checkpoint)
            ? new PositionLine(joinOrder, position * unit, angles * unit, speed, trackpoint, checkpoint)
            : null;

    /// <summary>Room for the longest line: ten numbers of at most eleven characters each, and their nine separators.</summary>
    public const int LongestLength = 128;

    public override string ToString()
    {
        Span<char> line = stackalloc char[LongestLength];
        TryFormat(line, out var length);
        return new string(line[..length]);
    }

    /// <summary>
    /// Writes the line without allocating, so that an unchanged one costs nothing. Each number is written by its own
    /// method rather than through an interpolated text, whose generic steps box every number until the runtime has
    /// optimised them.
    /// </summary>
    public bool TryFormat(Span<char> destination, out int length)
    {
        ReadOnlySpan<int> numbers =
        [
            JoinOrder,
            Wire(Position.X),
            Wire(Position.Y),
            Wire(Position.Z),
            Wire(Angles.X),
            Wire(Angles.Y),
            Wire(Angles.Z),
            (int)Speed,
            Trackpoint,
            Checkpoint,
        ];
        length = 0;
        for (var i = 0; i < numbers.Length; i++)
        {
            if (i > 0 && length < destination.Length)
                destination[length++] = Separators[i - 1];
            if (!numbers[i].TryFormat(destination[length..], out var written, default, Invariant))
            {
                length = 0;
                return false;
            }

            length += written;
        }

        return true;
    }

    private static int Wire(float value) => (int)(value * 1000f);

    private static float? ParseNumber(string text) =>
        float.TryParse(text, NumberStyles.Float, Invariant, out var number) && MathF.Abs(number) < LargestNumber
            ? number
            : null;

    private static Vector3? ParseVector(string text) =>
        Array.ConvertAll(text.Split(','), ParseNumber) is [{ } x, { } y, { } z] ? new Vector3(x, y, z) : null;
}
