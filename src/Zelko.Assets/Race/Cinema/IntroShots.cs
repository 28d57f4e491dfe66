/*
 * Builds the node tree that the countdown camera follows. Each variation is a row of three shots,
 * and Variation turns each shot into a start and an end pose. Build puts all variations under one
 * node with the two poses of the final glide, and hands them to CountdownCamera_Multiplayer
 * together with the fields of view.
 */
namespace Zelko.Assets.Race;

/// <summary>The camera's shots of the grid, whose front row stands at the origin with the second row 7 behind it.</summary>
internal static class IntroShots
{
    /// <summary>A shot lasts as long as its travel takes, so every variation travels alike and online racers start together.</summary>
    private static readonly float[] TravelMetres = [10f, 7f, 5f];

    /// <summary>
    /// In the first place it travels 10 metres and ends near (3.9, 1.9, 13.9), low in front of the
    /// grid.
    /// </summary>
    private static readonly Shot CraneFromAhead = new(
        new(9f, 8f, 20f),
        new(0f, 4f, -16f),
        new(-5f, -6f, -6f),
        new(0f, 2f, -8f)
    );
    private static readonly Shot RiseFromBehind = new(
        new(-1f, 0.8f, -18f),
        new(0f, 1.6f, 10f),
        new(-6f, 4.5f, 3f),
        new(1f, 0f, 2f)
    );
    private static readonly Shot SwoopFromAbove = new(
        new(-11f, 13f, 9f),
        new(0f, 0f, -3f),
        new(2f, -9f, 4f),
        new(0f, 0.8f, -4f)
    );
    private static readonly Shot AlongTheNoses = new(
        new(-8.5f, 0.55f, 7f),
        new(-3.5f, 0.7f, -0.5f),
        new(1f, 0.03f, 0.08f),
        new(2.2f, 0.7f, -1f)
    );
    /// <summary>
    /// The mirror image of AlongTheNoses in x; change both together.
    /// </summary>
    private static readonly Shot AlongTheNosesBack = new(
        new(8.5f, 0.55f, 7f),
        new(3.5f, 0.7f, -0.5f),
        new(-1f, 0.03f, 0.08f),
        new(-2.2f, 0.7f, -1f)
    );
    private static readonly Shot AroundTheNewcomer = new(
        new(-7.8f, 0.5f, -8.4f),
        new(-2.5f, 0.6f, -7f),
        new(1.5f, 0.35f, 5f),
        new(-2.5f, 0.6f, -6.7f)
    );
    private static readonly Shot DownTheRightFlank = new(
        new(11.5f, 0.8f, -7f),
        new(2f, 0.9f, -3f),
        new(-0.2f, 0.1f, 1f),
        new(2f, 0.8f, -1.5f)
    );
    private static readonly Shot DownTheLeftFlank = new(
        new(-11f, 0.8f, 5.5f),
        new(-2f, 0.9f, -1f),
        new(-0.1f, 0.15f, -1f),
        new(-2f, 0.8f, -1.5f)
    );

    /// <summary>
    /// Must stay below the shots, because static fields are set in the order they are written and
    /// would still be null here. The place in a row picks the travel from TravelMetres and the
    /// fields of view in Build.
    /// </summary>
    private static readonly Shot[][] Variations =
    [
        [CraneFromAhead, AlongTheNoses, AroundTheNewcomer],
        [CraneFromAhead, AlongTheNosesBack, DownTheLeftFlank],
        [SwoopFromAbove, AlongTheNoses, DownTheRightFlank],
        [RiseFromBehind, AlongTheNoses, DownTheRightFlank],
        [SwoopFromAbove, AlongTheNosesBack, DownTheLeftFlank],
    ];

    public static Node Build()
    {
        Node[] variations = [.. Variations.Select(Variation)];
        // The glide is shared, so every variation finishes on the same two poses.
        var glideStart = Pose("Glide start", new(-3f, 0.8f, -3.6f), new(0f, 0.8f, 0.5f));
        var glideEnd = Pose("Glide end", new(0f, 2.1f, -6.6f), new(0f, 1.15f, 1.5f));
        return new Node("CountDown", [.. variations, glideStart, glideEnd]).With(
            new CountdownCamera_Multiplayer
            {
                positionSelector = variations,
                startCamFOV = [50f, 36f, 42f],
                endCamFOV = [40f, 34f, 38f],
                startPos = glideStart,
                endPos = glideEnd,
            }
        );
    }

    /// <summary>
    /// Children come in a fixed order, all starts and then all ends, so with three shots child 0
    /// pairs with child 3. Zip stops at the shorter list, and a shot without a travel would get no
    /// end.
    /// </summary>
    private static Node Variation(Shot[] shots, int number) =>
        new Node($"Variation {number}")
            .Holding(shots.Select(shot => Pose("Start", shot.From, shot.FirstLook)))
            .Holding(
                shots.Zip(TravelMetres, (shot, metres) =>
                    Pose("End", shot.From + shot.Heading.Normalized * metres, shot.LastLook)
                )
            );

    /// <summary>
    /// The two points must differ, as their difference gives the direction to look in.
    /// </summary>
    private static Node Pose(string name, Vector3 from, Vector3 towards) =>
        new Node(name).Placed(from).Turned(Quaternion.Looking(towards - from));

    /// <summary>
    /// Only the direction of Heading counts, since Variation normalizes it; making it longer does
    /// not lengthen the travel.
    /// </summary>
    private sealed record Shot(Vector3 From, Vector3 FirstLook, Vector3 Heading, Vector3 LastLook);
}
