/*
 * Builds two labels for cars from world-space text with a dark slanted plate behind it: Rival with
 * a rank line, Showcase with the name alone. Both start with empty text, and Showcase hands its
 * text to an IntroShowcaseName. Plate and text are both blended, so their drawing order is fixed
 * by the queue.
 */
namespace Zelko.Assets.Race;

/// <summary>The texts that float over racers' cars.</summary>
internal static class NameLabels
{
    private const float NameMetres = 0.27f,
        WidestMetres = 2f;

    /// <summary>After the ghosts, so that a fading car does not tint its label.</summary>
    private const int Queue = 3001;

    /// <summary>For the race: the name, and the rank above it.</summary>
    public static Node Rival() =>
        new Node(
            "NameLabel",
            Line("Name", NameMetres, Theme.White),
            Line("Rank", 0.36f, Theme.BrightGold).Placed(0f, 0.32f, 0f),
            Plate(ranked: true)
        ).Placed(0f, 1.6f, 0f);

    /// <summary>For the intro.</summary>
    public static Node Showcase()
    {
        // The plate takes its position from this node, so the two stay aligned if the offset
        // changes.
        var name = Line("Name", NameMetres, Theme.White).Placed(0f, 0.1f, 0f);
        return new Node("IntroNameShowcase", name, Plate(ranked: false).Placed(name.LocalPosition)).With(
            new IntroShowcaseName { nameText = name.Get<WorldText>() }
        );
    }

    /// <summary>Keeps the label readable against shop fronts and hoardings.</summary>
    private static Node Plate(bool ranked)
    {
        var glass = new Material
        {
            Name = "Label plate",
            Shading = Shading.Unlit,
            Blending = Blending.Alpha,
            Color = Theme.Night.WithAlpha(0.8f),
            Queue = Queue,
        };
        var mesh = new MeshBuilder();
        Slab(-0.02f, 0.37f, WidestMetres / 2f + 0.1f);
        // The second slab begins at 0.37, where the first ends, so the two translucent areas do
        // not overlap and darken. It is 0.92 wide, against 2.2 for the name.
        if (ranked)
            Slab(0.37f, 0.76f, 0.46f);
        return new Node("Plate").With(new MeshRenderer(mesh.Build(), glass) { CastsShadows = false });

        void Slab(float bottom, float top, float half)
        {
            // Half the sideways shift between the edges: the top moves right by it and the bottom
            // left, so the slab stays centred on x = 0.
            var lean = (top - bottom) * Theme.Slant / 2f;
            mesh.Quad(
                new(lean - half, top, 0.02f),
                new(lean + half, top, 0.02f),
                new(half - lean, bottom, 0.02f),
                new(-half - lean, bottom, 0.02f)
            );
        }
    }

    private static Node Line(string name, float metres, Color color)
    {
        // A new material for each line, one queue step after the plate, so that the text is
        // blended over it.
        var ink = new Material
        {
            Name = "Label",
            Shading = Shading.Unlit,
            Blending = Blending.Alpha,
            Color = color,
            Queue = Queue + 1,
        };
        return new Node(name).With(
            new WorldText(Theme.Heading.Sized(metres), "", WidestMetres, Anchor.Bottom, ink) { CastsShadows = false }
        );
    }
}
