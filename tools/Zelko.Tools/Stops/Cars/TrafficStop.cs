/*
 * Photographs traffic from two sides and then the bots, each group in a studio of its own. The
 * queries passed to Show are lazy, so vehicles are made one by one as its loop places them, after
 * the new studio has been entered. Running the traffic query twice therefore gives each picture
 * its own vehicles.
 */
namespace Zelko.Tools.Stops;

/// <summary>Every kind of traffic and every bot, standing still without a driver.</summary>
internal sealed class TrafficStop : SceneStop
{
    private static readonly int[] Kinds = [0, 1, 2, 6, 20, 21, 22, 14, 12, 3, 11, 5];

    public override IEnumerable<string> Pictures => ["traffic", "traffic-rear", "bots"];

    protected override void Visit(TestSet set)
    {
        var city = GameContent.Book.Bundles["traffic/city"].Make();
        Show(set, "traffic", Kinds.Select(Traffic), yaw: 35f);
        Show(set, "traffic-rear", Kinds.Select(Traffic), yaw: 205f);
        Show(set, "bots", Livery.BotDecals.Skip(3).Select(Bot), yaw: 215f);

        Node Traffic(int number) => new VehicleModel(city.Instantiate($"city {number}"), 0f, city).Root;
    }

    /// <summary>
    /// The index counts from 0 after the skipped decals, and the remainder wraps it over the
    /// models: an index equal to the model count gets bots/1 again.
    /// </summary>
    private static Node Bot(Livery livery, int index)
    {
        var data = GameContent.Book.Bundles[$"bots/{index % CarModel.All.Count + 1}"].Make();
        var bot = new VehicleModel(data.Instantiate("bot"), 0f, data).Root;
        var paint = bot.Get<AiBotMaterialHandler>();
        paint.decalMaterial.MainTexture = livery.Paint(768);
        paint.ChangeMaterials(paint.decalMaterial);
        return bot;
    }

    private static void Show(TestSet set, string picture, IEnumerable<Node> vehicles, float yaw)
    {
        set.Enter(CarStudio.Build());
        foreach (var (i, vehicle) in vehicles.Index())
        {
            // Four to a row, with spacing that widens towards the back. Vehicle 5 falls in row 1,
            // column 1, at x 0.5 * 5.1 = 2.55 and z 3 - 7 = -4.
            var (row, column) = Math.DivRem(i, 4);
            Stage.Spawn(
                vehicle.Placed((1.5f - column) * (4f + row * 1.1f), 0f, 3f - row * (6f + row)).Turned(0f, yaw, 0f)
            );
        }

        set.Look(new(0f, 9f, 22f), new(0f, 1f, -3f), 27f);
        set.Shoot(picture);
    }
}
