namespace Zelko.Game.Garage;

/// <summary>Groups of triangles that float past the padlock, each triangle fading in and out on its own beat.</summary>
public sealed class DriftingTriangles : Component
{
    private const float FadeSeconds = 0.3f;

    /// <summary>By the number of triangles in a group: when it sets off, how long it moves, and when each shows.</summary>
    private static readonly (float At, float Seconds, (float In, float Out)[] Fades)[] Beats =
    [
        (0.5f, 2f, [(0.5f, 1.7f)]),
        (0f, 2f, [(0f, 1f), (0.5f, 1.6f)]),
        (0f, 3f, [(0f, 1.5f), (1f, 2.1f), (1.2f, 2.4f)]),
    ];

    private Sequence? loop;

    /// <summary>Each group holds one to three images.</summary>
    public required IReadOnlyList<(Widget Group, float FromY, float ToY)> Groups { get; init; }
    public float DelaySeconds { get; init; }

    protected override void OnEnable()
    {
        loop = Tween.Sequence().Delayed(DelaySeconds).Looping();
        foreach (var (group, fromY, toY) in Groups)
        {
            var beat = Beats[group.Children.Count - 1];
            group.Y = fromY;
            loop.Insert(beat.At, group.SlideYTo(toY, beat.Seconds).Linear());
            foreach (var (triangle, fade) in group.Children.Cast<Image>().Zip(beat.Fades))
            {
                triangle.Alpha = 0f;
                loop.Insert(fade.In, triangle.FadeTo(1f, FadeSeconds))
                    .Insert(fade.Out, triangle.FadeTo(0f, FadeSeconds));
            }
        }
    }

    protected override void OnDisable() => loop?.Kill();
}
