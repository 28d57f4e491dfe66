/*
 * Runs the waypoint tool's four steps in order on a two-point path between walls, then checks
 * names, order, height and direction.
 */
namespace Zelko.Journeys.Cars;

public sealed class WaypointToolTests : CarTest
{
    [Fact]
    public void A_path_is_reversed_grounded_aimed_and_named_for_its_further_edge()
    {
        // The inner faces stand at x = -3.2 and 5.01. The further one, 5.01 rounded up, gives the
        // r6 expected below.
        foreach (var x in (float[])[-3.7f, 5.51f])
            Stage.Spawn(
                new Node("Wall") { Layer = Layers.WallCollider }.With(
                    new BoxCollider(new(1f, 9f, 99f), Vector3.Right * x)
                )
            );
        var path = Stage.Spawn(new Node("Path", new Node("a").Placed(0f, 3f, 0f), new Node("b").Placed(0f, 2f, 20f)));
        var tool = path.Add(new RenameChildrens());
        Play.Tick(2);

        tool.ChangePosition();
        tool.SetYPosOnRoad();
        tool.LookAtNextTransform();
        tool.RenameAndFindRoadWidth();

        Assert.Equal(["AI_Waypoint_0_r6", "AI_Waypoint_1_r6"], path.Children.Select(waypoint => waypoint.Name));
        // Reversal puts b, at z = 20, first, so it must look back along -Z.
        Assert.True(Vector3.Distance(new(0f, 0f, 20f), path.Children[0].Position) < 0.01f);
        Assert.Equal(-1f, path.Children[0].Forward.Z, 3);
    }
}
