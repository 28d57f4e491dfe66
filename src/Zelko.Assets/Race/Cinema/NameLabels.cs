namespace Zelko.Assets.Race;

/// <summary>The texts that float over racers' cars.</summary>
internal static class NameLabels
{
    private const float NameMetres = 0.3f,
        WidestMetres = 2.8f;

    /// <summary>After the ghosts, so that a fading car does not tint its label.</summary>
    private const int Queue = 3001;

    /// <summary>For the race: the name, and the rank above it.</summary>
    public static Node Rival() =>
        new Node(
            "NameLabel",
            Line("Name", NameMetres, Theme.White),
            Line("Rank", 0.42f, Theme.BrightGold).Placed(0f, 0.34f, 0f)
        ).Placed(0f, 1.6f, 0f);

    /// <summary>For the intro.</summary>
    public static Node Showcase()
    {
        var name = Line("Name", NameMetres, Theme.White).Placed(0f, 0.1f, 0f);
        return new Node("IntroNameShowcase", name).With(new IntroShowcaseName { nameText = name.Get<WorldText>() });
    }

    private static Node Line(string name, float metres, Color color)
    {
        var ink = new Material
        {
            Name = "Label",
            Shading = Shading.Unlit,
            Blending = Blending.Alpha,
            Color = color,
            Queue = Queue,
        };
        return new Node(name).With(
            new WorldText(Theme.Heading.Sized(metres), "", WidestMetres, Anchor.Bottom, ink) { CastsShadows = false }
        );
    }
}
