/*
 * Drives the car into a skid and reads back the ribbon mesh that the marks are written to. One
 * test follows the material's colour from one floor to the next, the other follows the vertices as
 * the wheels leave and regain the ground. Ribbon and Laid go through Marks, which searches the
 * stage on each use, so a Skidmarks must already stand there.
 */
using Zelko.World.Tracks;

namespace Zelko.Game.Tests.Vehicles;

public class SkidmarkTests : DrivingTest
{
    private static readonly Color Sand = new(0.44f, 0.30f, 0.17f);

    private static Skidmarks Marks => Stage.FindAll<Skidmarks>()[0];
    private static MeshRenderer Ribbon => Marks.Node.Get<MeshRenderer>();

    /// <summary>The corners of the marks laid so far; the ring's empty slots are left uncoloured.</summary>
    private static Vertex[] Laid => [.. Ribbon.Mesh.Vertices.Where(vertex => vertex.Color != 0u)];

    [Fact]
    public void DriftsMarkTheRoadBlackAndTheSandBrown()
    {
        OnProvingGround();
        Play.Hold(4f, Key.W);
        // Speed comes first, since steering with the handbrake makes the car slide only once it is
        // moving.
        Play.Hold(1.5f, Key.W, Key.D, Key.Space);
        Assert.NotEmpty(Laid);
        Assert.Equal(Color.Black.WithAlpha(Ribbon.Material.Color.A), Ribbon.Material.Color);

        var beach = Block(Tags.Sand, 3000f, new(600f, 0.1f, 600f));
        Car.myRigidbody.Teleport(beach.Position + Vector3.Up * 0.5f, City.Grid.Rotation);
        Play.Hold(4f, Key.W);
        Play.Hold(1.5f, Key.W, Key.D, Key.Space);
        Assert.Equal(FloorType.Sand, Car.floor);
        Assert.Equal(Sand.WithAlpha(Ribbon.Material.Color.A), Ribbon.Material.Color);
    }

    [Fact]
    public void AForcedDriftMarksEveryWheelOnTheGroundAndNoneInTheAir()
    {
        OnProvingGround();
        Marks.driftIntensity = 2f;
        Play.Tick(3);
        Assert.NotEmpty(Laid);
        Assert.All(Laid, vertex => Assert.Equal(0.4f, Color.Unpack(vertex.Color).A, 0.01f));

        Car.myRigidbody.Teleport(Car.Node.Position + Vector3.Up * 40f, Car.Node.Rotation);
        // Two ticks let the wheels lose contact before the version is read. The fall from 40 units
        // lasts longer than the second that follows, so that whole second is spent in the air.
        Play.Tick(2);
        var version = Ribbon.Mesh.Version;
        Play.Wait(1f);
        Assert.Equal(version, Ribbon.Mesh.Version);

        Play.WaitUntil(() => Car.wheelCol.All(wheel => wheel.Contact is not null), 5f);
        Play.Tick(3);
        Assert.True(Ribbon.Mesh.Version > version);
        // Laid still holds corners from before the jump. The car went straight up, so old and new
        // corners alike must lie near it.
        Assert.All(Laid, vertex => Assert.InRange(Vector3.Distance(vertex.Position, Car.Node.Position), 0f, 5f));
    }
}
