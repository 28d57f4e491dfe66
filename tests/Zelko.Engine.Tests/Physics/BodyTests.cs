/*
 * Tests rigid bodies on the floor that PhysicsRig lays: fast impacts, sliding, resting, triggers,
 * joints, casts and repeatability. Most tests spawn nodes, play for a while and then compare
 * positions with values worked out from the shapes' sizes. A Witness on a crate or gate records
 * contacts in order, so a missed or doubled event fails the comparison. Loops with shifted
 * starting points make contacts fall at different moments within a tick.
 */
namespace Zelko.Engine.Tests.Physics;

public class BodyTests : PhysicsRig
{
    [Theory]
    [InlineData("box", 1f)]
    [InlineData("triangles", 1f)]
    [InlineData("triangles", -1f)]
    public void AFastBodyNeverPassesAThinWallAndReportsTheWholeBlow(string kind, float side)
    {
        Stage.Spawn(
            kind == "box"
                ? new Node("Wall").With(new BoxCollider(new(0.1f, 40f, 400f)))
                : Strip(Vector3.Zero, new(0f, 20f, 0f), 200f, 7f)
        );
        // The starts differ by up to 1.33 m, more than the 1.17 m that 70 m/s covers in a sixtieth
        // of a second, so the wall is met at many phases of a tick. The steps of 3 m along z also
        // vary where on the triangles a crate strikes.
        for (var i = 0; i < 20; i++)
        {
            var witness = new Witness();
            var crate = Crate(new(-side * (5f + 0.07f * i), 5f, 3f + 3f * i), new(side * 70f, 0f, 0f), witness);
            Play(0.2f);

            Assert.True(crate.Node.Position.X * side < 0f);
            // Stopping 100 kg at 70 m/s takes an impulse of 7000, so a blow split over several
            // reports would fall below this range.
            Assert.InRange(witness.First.Impulse, 5500f, 7800f);
            // The normal points from the wall back to the crate, and the relative velocity is the
            // wall's as seen from the crate, hence the opposite sign to its motion.
            Assert.Equal(-side, witness.First.Normal.X, 0.05f);
            Assert.Equal(-side * 70f, witness.First.RelativeVelocity.X, 0.1f);
        }
    }

    [Fact]
    public void AFastBodyEntersAndLeavesAThinTriggerOnce()
    {
        var gate = new Witness();
        Stage.Spawn(
            new Node("Gate").Placed(0f, 5f, 20f).With(new BoxCollider(new(10f, 10f, 0.05f)) { IsTrigger = true }, gate)
        );
        for (var i = 0; i < 10; i++)
        {
            gate.Events.Clear();
            Crate(new(0f, 5f, 0.14f * i), new(0f, 0f, 70f));
            Play(0.5f);
            Assert.Equal(["enter Crate", "leave Crate"], gate.Events);
        }
    }

    [Theory]
    [InlineData("triangles")]
    [InlineData("boxes")]
    public void ACarScrapesAlongAWallWithoutCatchingOnItsSeams(string kind)
    {
        // Boxes 3.4 long stand 3 apart, so neighbours overlap and their end faces lie hidden
        // inside the wall. Their near side is at x = 5 - 2 = 3, the same plane as the strip's.
        var boxes = Enumerable
            .Range(0, 200)
            .Select(i => new Node("Wall").Placed(5f, 1f, 3f * i).With(new BoxCollider(new(4f, 4f, 3.4f))));
        Stage.Spawn(
            kind == "boxes" ? new Node("Walls").Holding(boxes) : Strip(new(3f, -1f, -20f), new(3f, 3f, -20f), 600f, 3f)
        );
        var car = Car(Vector3.Zero);
        car.Velocity = new(0f, 0f, 60f);
        for (var tick = 0; tick < 400; tick++)
        {
            // The car is pressed hard against the wall all the way, so catching on a seam would
            // show as a jump in forward speed within one tick.
            var before = car.Velocity.Z;
            car.AddAcceleration(Vector3.Right * 70f);
            Tick();
            Assert.InRange(before - car.Velocity.Z, -1f, 1f);
        }

        // The wall at 3 less half the car's width, 0.95, puts its centre at 2.05.
        Assert.InRange(car.Node.Position.X, 1.9f, 2.2f);
    }

    [Fact]
    public void ACrateRestsUntilItsSupportIsIgnored()
    {
        var shelf = Stage.Spawn(new Node("Shelf").Placed(0f, 2f, 0f).With(new BoxCollider(new(4f, 1f, 4f))));
        var witness = new Witness();
        var crate = Crate(new(0f, 4f, 0f), default, witness);
        Play(3f);
        // The shelf's top is at 2.5 and the crate's centre half a metre above it. Once the pair is
        // ignored, the crate must wake, report parting and fall to the floor, where its centre is
        // at 0.5.
        Assert.Equal(3f, crate.Node.Position.Y, 0.03f);

        Space.IgnoreCollision(shelf.Get<Collider>(), crate.Node.Get<Collider>());
        Play(3f);
        Assert.Equal(0.5f, crate.Node.Position.Y, 0.03f);
        Assert.Equal(["hit Shelf", "part Shelf", "hit Strip"], witness.Events);
    }

    [Fact]
    public void AKinematicBodyPushesAndTriggersButATeleportSweepsNothing()
    {
        var gate = new Witness();
        Stage.Spawn(new Node("Gate").Placed(0f, 0f, 2f).With(new SphereCollider(1f) { IsTrigger = true }, gate));
        var (pushed, pusher) = (Crate(new(0f, 0.5f, 5f)), Crate(new(0f, 0.5f, -3f)));
        pusher.IsKinematic = true;
        // Sixty steps of 0.2 take the pusher from -3 to 9, through the gate at 2, with the other
        // crate ahead of it.
        for (var i = 0; i < 60; i++)
        {
            pusher.Node.Translate(new(0f, 0f, 0.2f));
            Tick();
        }

        Assert.True(pushed.Node.Position.Z > 9.5f);
        // The jump leads back across the gate, so a sweep along it would add a second enter and
        // leave to the events.
        pushed.Node.Position = new(0f, 0.5f, -50f);
        Play(0.1f);
        Assert.InRange(pushed.Node.Position.Z, -50f, -48f);
        Assert.Equal(["enter Crate", "leave Crate"], gate.Events);
    }

    [Fact]
    public void ARagdollHoldsTogetherAndSettles()
    {
        List<RigidBody> limbs = [];
        for (var i = 0; i < 6; i++)
        {
            var limb = new RigidBody
            {
                Mass = 8f,
                Velocity = new(20f, 0f, i),
                AngularDrag = 1f,
            };
            var node = new Node("Limb")
                .Placed(0f, i == 0 ? 3f : -0.4f, 0f)
                .With(limb, new CapsuleCollider(default, new(0f, -0.4f, 0f), 0.1f));
            // The limb is added to the list only after this line, so the last entry is still the
            // previous limb, which serves as both joint partner and parent node.
            Stage.Spawn(i == 0 ? node : node.With(new RagdollJoint(limbs[^1])), limbs.LastOrDefault()?.Node);
            limbs.Add(limb);
        }

        Play(12f);
        // Each limb was placed 0.4 below its parent, and the joints must keep that distance
        // through the fall.
        Assert.All(limbs.Skip(1), limb => Assert.Equal(0.4f, limb.Node.LocalPosition.Length(), 0.05f));
        Assert.All(limbs, limb => Assert.True(limb.Node.Position.Y is > 0f and < 0.5f && limb.Velocity.Length() < 1f));
    }

    [Fact]
    public void CastsRespectLayersAndTriggersAndIgnoreWhatTheyStartInside()
    {
        Stage.Spawn(new Node("Around").Placed(0f, 5f, 0f).With(new BoxCollider(new(2f))));
        Stage.Spawn(new Node("Trigger").Placed(0f, 5f, 5f).With(new BoxCollider(new(2f)) { IsTrigger = true }));
        Stage.Spawn(
            new Node("Ball") { Layer = 3 }
                .Placed(0f, 5f, 10f)
                .With(new SphereCollider(1f))
        );
        var from = new Vector3(0f, 5f, 0f);

        // The casts start inside Around, so it is never the answer. The ball's near side is at 10
        // - 1 = 9 and the trigger's at 5 - 1 = 4; mask 1 leaves out the ball on layer 3.
        foreach (
            var (filter, name, distance) in new (QueryFilter, string?, float)[]
            {
                (~0, "Ball", 9f),
                (new(~0, Triggers: true), "Trigger", 4f),
                (1, null, 0f),
            }
        )
        {
            var ray = Space.Raycast(from, Vector3.Forward, 20f, filter);
            var box = Space.BoxCast(from, new(0.5f), Quaternion.Identity, Vector3.Forward, 20f, filter);
            Assert.Equal((name, name), (ray?.Collider.Name, box?.Collider.Name));
            Assert.Equal(distance, ray?.Distance ?? 0f, 0.02f);
            // The box reaches half a metre ahead of its centre and so stops that much sooner. A
            // miss stays null through the addition and becomes 0.
            Assert.Equal(distance, box?.Distance + 0.5f ?? 0f, 0.02f);
        }

        Assert.Equal(Vector3.Up, Space.Raycast(new(0f, 1f, 20f), Vector3.Down, 2f, ~0)?.Normal);
        // The sphere spans z from 0.5 to 9.5 and touches Around and the ball; the trigger at its
        // centre is not counted.
        Assert.Equal(2, Space.OverlapSphere(new(0f, 5f, 5f), 4.5f, new Collider?[5], ~0));
    }

    [Fact]
    public void APileUpRepeatsExactlyAndAllocatesNothing()
    {
        var first = PileUp();
        Relaunch();
        // The constructor laid the floor only for the first engine, so the new one needs its own.
        LayFloor();
        Assert.Equal(first, PileUp());

        // Memory is measured only once the pile exists, because spawning allocates; the count
        // covers this thread alone.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Play(1f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        List<Vector3> PileUp()
        {
            var dice = new Dice(7);
            var bodies = Enumerable
                .Range(0, 20)
                .Select(i => Crate(new Vector3(0f, 2f + 1.2f * i, 0f), dice.InsideSphere()))
                .Append(Car(new(0f, 0f, -30f)))
                .ToList();
            bodies[^1].Velocity = new(0f, 0f, 15f);
            Play(10f);
            return bodies.ConvertAll(body => body.Node.Position);
        }
    }
}
