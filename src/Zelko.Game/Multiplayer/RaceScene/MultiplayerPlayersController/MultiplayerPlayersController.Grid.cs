/*
 * Works out where a car stands on the starting grid and puts it there. GridSlot turns a join order
 * and the number of cars into an offset in the spawn point's own axes; UpdateSpawnPosition then
 * turns and moves that offset into the scene. carsOnGrid has to be set and the track loaded before
 * a car is placed, since both feed the result.
 */
namespace Zelko.Game.Multiplayer;

// The starting grid: divisions of five cars, three in front and two behind.
public sealed partial class MultiplayerPlayersController
{
    private const int spawningCountInFirstRow = 3,
        spawningCountInSecondRow = 2;
    private const int totalCountInOneSpawningDivision = spawningCountInFirstRow + spawningCountInSecondRow;
    private const float CarSpawn_X_Gap = 5f,
        CarSpawn_Z_Gap = 7f;
    private const float DropHeight = 0.5f;

    private int carsOnGrid;

    /// <summary>The grid grows forwards from its reference point instead of backwards.</summary>
    private bool spawnForward;

    public void UpdateSpawnPosition(int joinOrder, Node car)
    {
        var slot = GridSlot(joinOrder, carsOnGrid, spawnForward);
        car.SetPose(spawnPoint.Position + spawnPoint.Rotation * slot, spawnPoint.Rotation);
        car.SkipBlend();
    }

    /// <summary>A car's place in the axes of the grid's reference point.</summary>
    internal static Vector3 GridSlot(int joinOrder, int cars, bool spawnForward)
    {
        // With 8 cars there are two divisions and the last holds 3. Join order 4 is place 4 of the
        // first, so it stands in the second row, where inRow is 2: x is 5 * (0 - 0.5) = -2.5 and,
        // growing backwards, z is -7.
        var (totalSpawningDivisions, lastSpawnDivisionCount) = GetSpawnDivisionsCount(cars);
        var (division, place) = Math.DivRem(joinOrder, totalCountInOneSpawningDivision);
        var inDivision =
            division == totalSpawningDivisions - 1 ? lastSpawnDivisionCount : totalCountInOneSpawningDivision;
        var row = place < spawningCountInFirstRow ? 0 : 1;
        var inRow =
            inDivision <= spawningCountInFirstRow ? inDivision
            : row == 0 ? spawningCountInFirstRow
            : inDivision - spawningCountInFirstRow;
        var rowsAhead = spawnForward
            ? 2 * (totalSpawningDivisions - 1) + (lastSpawnDivisionCount >= spawningCountInFirstRow ? 1 : 0)
            : 0;
        return new(
            CarSpawn_X_Gap * (joinOrder % inRow - (inRow - 1) / 2f),
            DropHeight,
            CarSpawn_Z_Gap * (rowsAhead - row - 2 * division)
        );
    }

    private static (int Divisions, int InLast) GetSpawnDivisionsCount(int cars)
    {
        var (full, rest) = Math.DivRem(cars, totalCountInOneSpawningDivision);
        // An exact multiple must report a full last division: 10 cars give (2, 5), not (2, 0).
        return rest == 0 ? (full, totalCountInOneSpawningDivision) : (full + 1, rest);
    }
}
