using System.Globalization;
using System.Numerics;

namespace Zelko.Server.Rooms;

/// <summary>A car's state, in metres and degrees. It travels as "2|250,500,-750|0,500,125|57|14|3", in thousandths.</summary>
internal readonly record struct PoseLine(
    int JoinOrder,
    Vector3 Position,
    Vector3 Angles,
    int Speed,
    int Trackpoint,
    int Checkpoint
)
{
    private const int LongestText = 128;
    private const float Thousandths = 1000f;

    /// <summary>Nothing for a text that is not six fields of whole numbers.</summary>
    public static PoseLine? Parse(string text) =>
        text.Length <= LongestText
        && text.Split('|').Select(Numbers).ToArray()
            is [
                [{ } seat],
                [{ } x, { } y, { } z],
                [{ } pitch, { } yaw, { } roll],
                [{ } speed],
                [{ } trackpoint],
                [{ } checkpoint],
            ]
            ? new(
                seat,
                new Vector3(x, y, z) / Thousandths,
                new Vector3(pitch, yaw, roll) / Thousandths,
                speed,
                trackpoint,
                checkpoint
            )
            : null;

    public string ForRelay() => Write(Scaled(Position), Scaled(Angles));

    /// <summary>A returning player's own line is read without the scale.</summary>
    public string ForRejoin() => Write(Position, Angles);

    /// <summary>Adding zero turns a negative zero, which would be written with its sign, into a plain one.</summary>
    private static Vector3 Scaled(Vector3 value) => Vector3.Truncate(value * Thousandths) + Vector3.Zero;

    private static int?[] Numbers(string field) =>
        Array.ConvertAll(field.Split(','), text =>
            int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : (int?)null
        );

    private string Write(Vector3 at, Vector3 turn) =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"{JoinOrder}|{at.X:0.###},{at.Y:0.###},{at.Z:0.###}|{turn.X:0.###},{turn.Y:0.###},{turn.Z:0.###}|{Speed}|{Trackpoint}|{Checkpoint}"
        );
}
