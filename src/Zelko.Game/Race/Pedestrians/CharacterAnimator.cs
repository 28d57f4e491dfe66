namespace Zelko.Game.Race;

/// <summary>Eases a figure's joints into the animation that <see cref="State"/> names, while it is near enough to be seen.</summary>
public sealed class CharacterAnimator : Component
{
    private const float EasePerSecond = 14f;

    private float hipHeight;
    private float seconds;
    private bool wasSeen;

    public AnimationStats State { get; set; } = AnimationStats.Idle;

    /// <summary>The stance of an animation at a time.</summary>
    public required Func<AnimationStats, float, Stance> Animations { get; init; }
    public required JointedRenderer Skin { get; init; }

    /// <summary>Its children are the head, the left and right arm, and the left and right leg; a limb's child is its lower half.</summary>
    public required Node Trunk { get; init; }

    protected override void OnCreate() => (hipHeight, seconds) = (Trunk.LocalPosition.Y, Dice.Shared.Range(0f, 10f));

    protected override void OnTick()
    {
        if (Skin.IsInRange)
            Take(Animations(State, seconds += Clock.Delta), wasSeen ? EasePerSecond * Clock.Delta : 1f);
        wasSeen = Skin.IsInRange;
    }

    private void Take(in Stance stance, float share)
    {
        Trunk.LocalPosition = Vector3.Blend(Trunk.LocalPosition, Vector3.Up * (hipHeight + stance.Rise), share);
        Turn(Trunk, new(stance.Lean, 0f, 0f));
        Turn(Trunk.Children[0], new(stance.Nod, stance.Glance, 0f));
        Swing(Trunk.Children[1], stance.LeftArm, side: -1f, fold: -1f);
        Swing(Trunk.Children[2], stance.RightArm, side: 1f, fold: -1f);
        Swing(Trunk.Children[3], stance.LeftLeg, side: -1f, fold: 1f);
        Swing(Trunk.Children[4], stance.RightLeg, side: 1f, fold: 1f);

        void Swing(Node joint, Limb limb, float side, float fold)
        {
            Turn(joint, new(-limb.Forward, 0f, side * limb.Out));
            Turn(joint.Children[0], new(fold * limb.Bend, 0f, 0f));
        }

        void Turn(Node joint, Vector3 degrees) =>
            joint.LocalRotation = Quaternion.Blend(joint.LocalRotation, Quaternion.FromEuler(degrees), share);
    }
}
