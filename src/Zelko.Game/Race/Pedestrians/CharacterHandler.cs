/*
 * Places the figure given to AssignCharacters and starts one endless routine for it: a stroll
 * between two points, or a round of animations on the spot. Both go through PlayNext, which
 * advances the shared animationIndex and writes the State that the figure's CharacterAnimator
 * eases into. The tick destroys this node once the figure's RagDollContainer reports it knocked
 * down, and does nothing before a figure is assigned.
 */
using static Zelko.Game.Race.AnimationStats;

namespace Zelko.Game.Race;

/// <summary>A place for a pedestrian, who walks between its two children or goes through a round of animations on it.</summary>
public sealed class CharacterHandler : Component
{
    private const float characterSpeed = 2f;
    private const float animationTime = 8f;
    private const float TurnDegreesPerSecond = 200f;
    /// <summary>
    /// A step is not cut short at the aim, so this radius has to catch the walker: the zone is 0.5
    /// m across, and at 2 m/s a step is shorter than that in frames under 0.25 s.
    /// </summary>
    private const float ArrivalMetres = 0.25f;

    private static readonly AnimationStats[] walkAnim = [Texting, Idle],
        conversationAnim = [Texting, Conversation, Idle],
        beachSide = [LayingDown, LayingText],
        sitAnim = [SitingIdle, SitingAndTexting],
        animType1 = [Wave, Texting, ThumbsUp, Idle],
        animType2 = [Kiss, Jump, Wave],
        animType3 = [Texting, ThumbsUp, Jump, Wave];

    private static readonly (AnimationStats[] Round, float LongestDelay)[] Spectating =
    [
        (animType1, 1f),
        (animType2, 1.5f),
        (animType3, 2f),
    ];

    private RagDollContainer? characterRagdoll;
    private int animationIndex;

    public required CharacterType characterType { get; init; }

    public void AssignCharacters(Node character)
    {
        var controller = character.Get<CharacterAnimator>();
        characterRagdoll = character.Get<RagDollContainer>();
        if (characterType == CharacterType.WalkOnly)
        {
            // The world positions are read once, so the slot needs two children, and moving them
            // later does not change the walk.
            Vector3[] targets = [Node.Children[0].Position, Node.Children[1].Position];
            character.SetPose(targets[0], Quaternion.Looking((targets[1] - targets[0]).Flat));
            Run(wait => Stroll(wait, controller, targets));
            return;
        }

        character.SetPose(Node.Position, Node.Rotation);
        var (round, longestDelay) = characterType switch
        {
            CharacterType.ConversationType => (conversationAnim, 2f),
            CharacterType.BeachSide => (beachSide, 2f),
            CharacterType.SitOnly => (sitAnim, 3f),
            _ => Dice.Shared.Pick(Spectating),
        };
        Run(async wait =>
        {
            // The random wait keeps figures that share a round from changing in step.
            await wait.Seconds(Dice.Shared.Range(0f, longestDelay));
            while (true)
                await PlayNext(wait, controller, round);
        });
    }

    protected override void OnTick()
    {
        if (characterRagdoll is { isCharacterAlive: false })
            Node.Destroy();
    }

    /// <returns>Whether the walker was already there.</returns>
    private static bool StepTowards(Node walker, Vector3 aim)
    {
        var way = (aim - walker.Position).Flat;
        walker.SetPose(
            walker.Position + way.Normalized * characterSpeed * Clock.Delta,
            Quaternion.TurnTowards(walker.Rotation, Quaternion.Looking(way), TurnDegreesPerSecond * Clock.Delta)
        );
        // The distance is from before this frame's step and ignores height, as the walk itself
        // does.
        return way.Length() < ArrivalMetres;
    }

    private async Task Stroll(Wait wait, CharacterAnimator controller, Vector3[] targets)
    {
        for (var index = 1; ; index = 1 - index)
        {
            controller.State = Walk;
            while (!StepTowards(controller.Node, targets[index]))
                await wait.NextFrame();
            // Two ends and two entries stay paired: child 1 gets Texting on each visit and child 0
            // gets Idle.
            await PlayNext(wait, controller, walkAnim);
        }
    }

    private Pause PlayNext(Wait wait, CharacterAnimator controller, AnimationStats[] round)
    {
        controller.State = round[animationIndex++ % round.Length];
        return wait.Seconds(animationTime);
    }
}
