namespace Zelko.Engine.Tests.Rendering;

public sealed class MipLevelsTests
{
    /// <summary>One channel's values, row by row; the other three channels hold fixed values that must come through.</summary>
    public static TheoryData<int, int, byte[], byte[]> Levels =>
        new()
        {
            // An even size gives the mean of each block of four, rounded half up.
            { 4, 2, [0, 1, 10, 10, 2, 3, 11, 12], [2, 11] },
            // An odd width reads at the middle of the texels it covers: 3 to 1 lands on the middle column.
            { 3, 2, [0, 100, 200, 0, 50, 200], [75] },
            // 5 to 2 lands a quarter past the first texel and a quarter short of the last.
            { 5, 1, [0, 200, 40, 40, 0], [150, 30] },
            // A side of one stays one.
            { 1, 4, [0, 10, 20, 40], [5, 30] },
        };

    [Theory]
    [MemberData(nameof(Levels))]
    public void ALevelBelowIsWhatAFilteredReadAtEachTexelsMiddleGives(
        int width,
        int height,
        byte[] channel,
        byte[] expected
    )
    {
        var (belowWidth, belowHeight) = MipLevels.Below(width, height);
        var below = new byte[belowWidth * belowHeight * MipLevels.BytesPerTexel];
        MipLevels.Halve(Texels(channel), width, height, below, ..);

        Assert.Equal(expected.Length, belowWidth * belowHeight);
        Assert.Equal(Texels(expected), below);
    }

    [Fact]
    public void RowsMadeApartAreTheRowsMadeTogether()
    {
        var (width, height) = (6, 10);
        var level = new byte[width * height * MipLevels.BytesPerTexel];
        new Random(5).NextBytes(level);
        var whole = new byte[3 * 5 * MipLevels.BytesPerTexel];
        var inParts = new byte[whole.Length];

        MipLevels.Halve(level, width, height, whole, ..);
        MipLevels.Halve(level, width, height, inParts, 3..);
        MipLevels.Halve(level, width, height, inParts, ..3);
        Assert.Equal(whole, inParts);
    }

    [Fact]
    public void EveryChannelOfAnEvenLevelIsTheRoundedMeanOfItsBlockWhateverTheOthersHold()
    {
        var (width, height) = (8, 4);
        var level = new byte[width * height * MipLevels.BytesPerTexel];
        new Random(9).NextBytes(level);
        level.AsSpan(0, 2 * MipLevels.BytesPerTexel).Fill(byte.MaxValue);
        level.AsSpan(width * MipLevels.BytesPerTexel, 2 * MipLevels.BytesPerTexel).Fill(byte.MaxValue);
        var below = new byte[width / 2 * (height / 2) * MipLevels.BytesPerTexel];

        MipLevels.Halve(level, width, height, below, ..);

        for (var i = 0; i < below.Length; i++)
        {
            var (x, y, channel) = (
                i / MipLevels.BytesPerTexel % (width / 2),
                i / MipLevels.BytesPerTexel / (width / 2),
                i % 4
            );
            int At(int column, int row) => level[(row * width + column) * MipLevels.BytesPerTexel + channel];
            var sum = At(2 * x, 2 * y) + At(2 * x + 1, 2 * y) + At(2 * x, 2 * y + 1) + At(2 * x + 1, 2 * y + 1);
            Assert.Equal((sum + 2) / 4, below[i]);
        }

        Assert.Equal([255, 255, 255, 255], below[..4]);
    }

    private static byte[] Texels(byte[] channel) => [.. channel.SelectMany(value => new byte[] { value, 7, 255, 0 })];
}
