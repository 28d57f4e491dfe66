/*
 * Checks sizes and places that widgets, stacks and labels work out for themselves, and what the
 * canvas draws of them. Anchors are checked after a tick that follows a new window size, while
 * stacks and labels are read straight after a change, with no tick between. Expected numbers are
 * in canvas units, except for drawn vertices, which are in pixels.
 */
namespace Zelko.Engine.Tests.Widgets;

public sealed class LayoutTests : EngineTest
{
    private static readonly TextStyle Style = new(20f, FontWeight.Bold, Color.White);

    /// <summary>
    /// The canvas scales by the larger of 1920 / width and 1080 / height, so it is never smaller
    /// than 1920 by 1080: for 1024 by 768 that is 1.875, which gives 1920 by 1440.
    /// </summary>
    [Theory]
    [InlineData(1280f, 720f, 1920f, 1080f)]
    [InlineData(1024f, 768f, 1920f, 1440f)]
    [InlineData(2520f, 1080f, 2520f, 1080f)]
    public void AnchorsFollowTheWindowThroughPlainNodes(float pixelsWide, float pixelsHigh, float wide, float high)
    {
        var corner = new Widget().At(Anchor.TopRight, -10f, -10f).Sized(100f, 40f);
        Stage.Spawn(new Canvas("Canvas", 0, new Node("Holder", new Widget("Screen", corner).Stretched())));
        Display.Size = new(pixelsWide, pixelsHigh);
        Tick();
        // The centre lies 10 units of offset plus half the widget's size inwards from the corner:
        // 10 + 50 across and 10 + 20 down.
        Assert.InRange(Vector3.Distance(new(wide / 2f - 60f, high / 2f - 30f, 0f), corner.WorldCenter), 0f, 0.01f);

        corner.Position = Vector3.Zero;
        // X is measured from the right-hand anchor, so the parent's middle is half its width to
        // the left.
        Assert.Equal(-wide / 2f, corner.X, 0.01f);
    }

    [Fact]
    public void AColumnFollowsItsChildrenAndTheirWrappedText()
    {
        var (text, last) = (new Label(Style, "one").Wrapping(), new Widget().Sized(10f, 30f));
        var column = Stack.Column(8f, text, last).Sized(100f, 0f);
        // The height is 20 for the line, 8 for the gap and 30 for the last child, which is also
        // widened from 10 to the column's 100.
        Assert.Equal((58f, 100f), (column.Height, last.Width));

        text.Value = "one two three four";
        // The wrapped text is now 46 high, so the last child's centre lies at 46 + 8 + 15 = 69
        // below the top. Once the text is inactive, its gap goes with it.
        Assert.Equal((84f, -69f), (column.Height, last.Y));
        text.Active = false;
        Assert.Equal((30f, -15f), (column.Height, last.Y));
    }

    [Theory]
    [InlineData("1<size=35>ST", "1ST")]
    [InlineData("<color=#B2B2B2FF>a</color><br><b>b", "a\nb")]
    [InlineData("a < b <what> <size=NaN>", "a < b <what> <size=NaN>")]
    public void TagsAreReadAndEscapedTextIsNot(string rich, string shown)
    {
        Assert.Equal(shown, new Label(Style, rich).ShownText);
        // Escaping must make the label show the tags themselves, letter by letter.
        Assert.Equal(rich, new Label(Style, RichText.Escape(rich)).ShownText);
    }

    [Fact]
    public void TextShrinksOrIsCutAndIsReportedWhenNeitherHelps()
    {
        var label = new Label(Style, "Night Rider").Sized(80f, 24f);
        Stage.Spawn(new Canvas("Canvas", 0, label));
        Assert.Empty(Canvases.Current.Overflowing());
        label.Value = "A name that is very much too long";
        Assert.Equal([label], Canvases.Current.Overflowing());
        // Untrusted changes this same label, as the next check shows: its text is now cut with an
        // ellipsis and no longer overflows.
        Assert.Matches("^A nam.{0,2}…$", label.Untrusted().ShownText);
        Assert.False(label.Overflows);
    }

    [Fact]
    public void PairsAreKerned() =>
        Assert.True(new Label(Style, "AV").Width < new Label(Style, "A").Width + new Label(Style, "V").Width - 0.5f);

    [Fact]
    public void DrawingIsClippedAndAllocatesNothing()
    {
        var figure = new Label(Style with { Tabular = true });
        var mask = new Widget(
            "Mask",
            new Image { Radius = 20f, Softness = 8f }
                .Sized(900f)
                .Rotated(30f),
            figure
        );
        Stage.Spawn(new Canvas("Canvas", 0, mask.Sized(300f).Clipping()));
        // The first drawing may allocate its buffers and glyphs. It uses all ten digits and is one
        // digit longer, so the measured one needs nothing new.
        Draw(1234567890);

        var before = GC.GetAllocatedBytesForCurrentThread();
        var list = Draw(987654321);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // The turned image of 900 units reaches far beyond the mask of 300, so its vertices pass
        // only if the shapes are really cut at the mask.
        Assert.All(list.Vertices.ToArray(), vertex =>
            Assert.True(Rect.Around(Display.Size / 2f, new(200.1f)).Contains(vertex.Position))
        );

        DrawList Draw(int number)
        {
            figure.Show(number);
            return Canvases.Current.Draw();
        }
    }
}
