/*
 * Pins down where each car stands on the starting grid and the text line in which a car's position
 * travels. The grid is compared as X/Z pairs in join order. The line is checked for its exact
 * format, its round trip, writing without allocation and the dropping of malformed input.
 */
using System.Globalization;

namespace Zelko.Game.Tests.Multiplayer;

public sealed class RaceSceneTests
{
    /// <summary>
    /// Seven cars stand three across at Z 0, then in pairs at -7 and -14. A row that is not full is
    /// centred, so the fourth of four stands at 0/-7. With forward set, the five cars all stand 7
    /// further on.
    /// </summary>
    [Theory]
    [InlineData(5, false, "-5/0 0/0 5/0 2.5/-7 -2.5/-7")]
    [InlineData(4, false, "-5/0 0/0 5/0 0/-7")]
    [InlineData(2, false, "-2.5/0 2.5/0")]
    [InlineData(7, false, "-5/0 0/0 5/0 2.5/-7 -2.5/-7 2.5/-14 -2.5/-14")]
    [InlineData(5, true, "-5/7 0/7 5/7 2.5/0 -2.5/0")]
    public void The_grid_stands_three_and_two(int cars, bool forward, string expected)
    {
        var slots = Enumerable
            .Range(0, cars)
            .Select(joinOrder => MultiplayerPlayersController.GridSlot(joinOrder, cars, forward));

        // The invariant culture keeps the point in 2.5 where the machine's locale would write a
        // comma.
        Assert.Equal(
            expected,
            string.Join(' ', slots.Select(slot => string.Create(CultureInfo.InvariantCulture, $"{slot.X}/{slot.Z}")))
        );
    }

    [Fact]
    public void A_position_travels_in_truncated_thousandths()
    {
        var sent = new PositionLine(2, new(0.25f, 0.5f, -0.7509f), new(0f, 0.5f, 0.125f), 57.8f, 14, 3).ToString();
        var received = PositionLine.Parse(sent.Split('|'), PositionLine.Thousandth);

        // Rounding would give -751 and 58; truncation gives -750 and 57.
        Assert.Equal("2|250,500,-750|0,500,125|57|14|3", sent);
        Assert.Equal(-0.75f, Assert.NotNull(received).Position.Z, 1e-6f);
    }

    [Fact]
    public void A_line_is_built_without_allocating_even_at_its_longest()
    {
        // Negative extremes add a sign to the most digits: -2e6 in thousandths is -2000000000,
        // which still fits an int.
        var longest = new PositionLine(
            int.MinValue,
            new(-2e6f, -2e6f, -2e6f),
            new(-2e6f, -2e6f, -2e6f),
            -2e9f,
            int.MinValue,
            int.MinValue
        );
        var buffer = new char[PositionLine.LongestLength];
        // Runs once outside the measurement, so that first-call costs are not counted.
        longest.TryFormat(buffer, out _);

        // Many lines, so that the runtime's own occasional bookkeeping does not count; one text each would be kilobytes.
        // The quietest of a few rounds is taken, as compiling hotter code now and then allocates on this thread.
        const int Lines = 1000;
        var (written, length, allocated) = (true, 0, long.MaxValue);
        for (var round = 0; round < 3; round++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var line = 0; line < Lines; line++)
                written &= longest.TryFormat(buffer, out length);
            allocated = Math.Min(allocated, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Assert.True(written);
        // Allows one byte a line; even the smallest object per call would exceed that many times
        // over.
        Assert.InRange(allocated, 0, Lines);
        Assert.Equal(longest.ToString(), new string(buffer, 0, length));
    }

    /// <summary>
    /// In order: nothing at all, a field too few, a position of two numbers, a first field that is
    /// no number, NaN, and a value far beyond an int.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("2|250,500,-750|0,500,125|57|14")]
    [InlineData("2|250,500|0,500,125|57|14|3")]
    [InlineData("x|250,500,-750|0,500,125|57|14|3")]
    [InlineData("2|NaN,500,-750|0,500,125|57|14|3")]
    [InlineData("2|250,500,-750|0,1e30,125|57|14|3")]
    public void A_broken_position_is_dropped(string line) =>
        Assert.Null(PositionLine.Parse(line.Split('|'), PositionLine.Thousandth));
}
