/*
 * Gives physics tests a floor and ready-made bodies of known size and mass. The constructor lays
 * the floor, so it is there before a test begins; after a relaunch the test must call LayFloor
 * again. Strip builds both the floor and upright walls, while Crate and Car spawn a node and
 * return its body for the test to drive. A Witness handed to Crate, or placed on a trigger,
 * collects the events of its node.
 */
namespace Zelko.Engine.Tests.Physics;

/// <summary>A running engine with a floor, and the things that physics tests put on it.</summary>
public abstract class PhysicsRig : EngineTest
{
    protected PhysicsRig() => LayFloor();

    protected static void LayFloor() => Stage.Spawn(Strip(new(-400f, 0f, -100f), new(400f, 0f, -100f), 3000f, 20f));

    /// <summary>A strip of quads along z, each reaching from one edge line to the other.</summary>
    protected static Node Strip(Vector3 left, Vector3 right, float length, float quadLength)
    {
        // One row more than there are quads closes the last one. The length is cut to whole quads:
        // 200 at 7 gives 28 quads, 196 in all.
        var rows = Enumerable.Range(0, (int)(length / quadLength) + 1).ToList();
        var points = rows.SelectMany(row =>
            new[] { left, right }.Select(edge => edge + Vector3.Forward * row * quadLength)
        );
        // Row r holds its left point at 2r and its right point at 2r + 1, so 0, 2, 1 and 1, 2, 3
        // split a quad into two triangles. Their winding makes the floor face up; exchanging left
        // and right would turn the strip over.
        var indices = rows.SkipLast(1).SelectMany(row => new[] { 0, 2, 1, 1, 2, 3 }.Select(corner => 2 * row + corner));
        var mesh = new Mesh([.. points.Select(point => new Vertex(point, default, default))], [.. indices]);
        return new Node("Strip").With(new MeshCollider(mesh));
    }

    protected static RigidBody Crate(Vector3 position, Vector3 velocity = default, params Component[] extras) =>
        Stage
            .Spawn(
                new Node("Crate")
                    .Placed(position)
                    .With(new RigidBody { Mass = 100f, Velocity = velocity }, new BoxCollider(Vector3.One))
                    .With(extras)
            )
            .Get<RigidBody>();

    protected static RigidBody Car(Vector3 position)
    {
        // The rear pair comes first, since forward is +z. Tests pick driven and steered wheels by
        // this order.
        Vector3[] mounts =
        [
            new(0.8f, 0.45f, -1.35f),
            new(-0.8f, 0.45f, -1.35f),
            new(0.8f, 0.45f, 1.35f),
            new(-0.8f, 0.45f, 1.35f),
        ];
        var wheels = mounts.Select(mount =>
            new Node("Wheel").Placed(mount).With(new WheelCollider { ForceHeight = 0.25f })
        );
        var body = new RigidBody { Mass = 1500f, CentreOfMass = new(0f, 0.3f, 0.2f) };
        // The box spans heights 0.2 to 1.2, so on level ground the wheels carry the car. Without
        // friction, rubbing along a wall does not slow the body.
        Stage.Spawn(
            new Node("Car")
                .Placed(position)
                .With(body, new BoxCollider(new(1.9f, 1f, 4.4f), new(0f, 0.7f, 0f)) { Friction = 0f })
                .Holding(wheels)
        );
        return body;
    }

    protected sealed class Witness : Component, ICollisionListener, ITriggerListener
    {
        public List<string> Events { get; } = [];
        public (float Impulse, Vector3 Normal, Vector3 RelativeVelocity) First { get; private set; }

        public void OnCollisionEnter(in Collision collision)
        {
            // This must come before the event is added. Only a hit that opens the list is kept, so
            // later contacts do not overwrite the first blow.
            if (Events.Count == 0)
                First = (collision.Impulse, collision.Normal, collision.RelativeVelocity);
            Events.Add($"hit {collision.Other.Name}");
        }

        public void OnCollisionExit(in Collision collision) => Events.Add($"part {collision.Other.Name}");

        public void OnTriggerEnter(Collider other) => Events.Add($"enter {other.Name}");

        public void OnTriggerExit(Collider other) => Events.Add($"leave {other.Name}");
    }
}
