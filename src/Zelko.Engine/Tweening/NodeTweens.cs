/*
 * Animates a node's pose by giving the Tween factories closures that read and write one property,
 * with the node as target. A tween longer than zero seconds reads its start value when it first
 * shows, so a delayed one sets off from the pose of that moment. Punches and shakes follow a path
 * from Wobbles that comes back to that start.
 */
namespace Zelko.Engine.Tweening;

/// <summary>Tweens of a node's pose. For a widget's anchored position see <see cref="WidgetTweens"/>.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        /// <summary>To a world position.</summary>
        public Tween MoveTo(Vector3 to, float seconds) =>
            Tween.To(node, () => node.Position, value => node.Position = value, to, seconds);

        public Tween MoveLocalXTo(float to, float seconds) => node.MoveAxisTo(0, to, seconds);

        public Tween MoveLocalYTo(float to, float seconds) => node.MoveAxisTo(1, to, seconds);

        public Tween ScaleTo(Vector3 to, float seconds) =>
            Tween.To(node, () => node.LocalScale, value => node.LocalScale = value, to, seconds);

        public Tween ScaleTo(float to, float seconds) => node.ScaleTo(new Vector3(to), seconds);

        public Tween ScaleXTo(float to, float seconds) => node.ScaleAxisTo(0, to, seconds);

        /// <summary>To local Euler angles, each the short way round.</summary>
        public Tween RotateTo(Vector3 degrees, float seconds) =>
            Tween.Along(
                node,
                () => node.LocalEuler,
                value => node.LocalEuler = value,
                (from, t) => from + ShortTurn(from, degrees) * t,
                seconds
            );

        /// <summary>Adds to the local Euler angles, through as many whole turns as asked.</summary>
        public Tween RotateBy(Vector3 degrees, float seconds) =>
            Tween.Along(
                node,
                () => node.LocalEuler,
                value => node.LocalEuler = value,
                (from, t) => from + degrees * t,
                seconds
            );

        // Linear, because each leg of the path is eased already. Half a second at a vibrato of 10
        // makes 5 legs, so a punch of 1 peaks at offsets of 1, -0.8, 0.6 and -0.4 before it ends
        // at 0.
        public Tween PunchScale(float punch, float seconds, int vibrato = 10, float elasticity = 1f) =>
            Tween
                .Along(
                    node,
                    () => node.LocalScale,
                    value => node.LocalScale = value,
                    Wobbles.Punch(new(punch), seconds, vibrato, elasticity),
                    seconds
                )
                .Linear();

        public Tween PunchPosition(Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1f) =>
            node.Wobble(Wobbles.Punch(punch, seconds, vibrato, elasticity), seconds);

        // The random swings are drawn once, during this call, so a looping shake repeats the same
        // movement.
        public Tween Shake(
            Vector3 strength,
            float seconds,
            int vibrato = 10,
            float randomness = 90f,
            bool fadeOut = true
        ) => node.Wobble(Wobbles.Shake(strength, seconds, vibrato, randomness, fadeOut), seconds);

        // Also ends tweens of other things, such as a material's, that were given this node
        // through OwnedBy.
        public void KillTweens() => Tween.KillAll(node);

        // Writes start plus offset on every step, so other changes to the local position are
        // overwritten while it plays.
        private Tween Wobble(Func<Vector3, float, Vector3> path, float seconds) =>
            Tween.Along(node, () => node.LocalPosition, value => node.LocalPosition = value, path, seconds).Linear();

        // Reads the whole vector afresh on each write and swaps one element, so tweens of
        // different axes can run side by side.
        private Tween MoveAxisTo(int axis, float to, float seconds) =>
            Tween.To(
                node,
                () => node.LocalPosition[axis],
                value => node.LocalPosition = node.LocalPosition.WithElement(axis, value),
                to,
                seconds
            );

        private Tween ScaleAxisTo(int axis, float to, float seconds) =>
            Tween.To(
                node,
                () => node.LocalScale[axis],
                value => node.LocalScale = node.LocalScale.WithElement(axis, value),
                to,
                seconds
            );
    }

    /// <summary>
    /// Signed turn per axis: from 350 to 10 degrees gives 20, so RotateTo ends at 370 rather than
    /// turning back through 340.
    /// </summary>
    private static Vector3 ShortTurn(Vector3 from, Vector3 to) =>
        new(Scalar.DeltaAngle(from.X, to.X), Scalar.DeltaAngle(from.Y, to.Y), Scalar.DeltaAngle(from.Z, to.Z));
}
