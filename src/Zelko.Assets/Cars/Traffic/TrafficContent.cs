/*
 * Registers the bundles and templates for traffic, parked cars and bots. Fleet builds each table
 * entry into a bundle under a key of fleet name and number, and Model later instantiates that key
 * and pairs it with the mass from the same table. Register must have run before ParkedBundle can
 * find its recipe. A table position is therefore an identity: moving an entry changes what its
 * template and key give.
 */
using static Zelko.Assets.Cars.EverydayCars;
using static Zelko.Assets.Cars.WorkingVehicles;
using VehicleType = Zelko.Game.Vehicles.AiCarContrtoller.VehicleType;

namespace Zelko.Assets.Cars;

/// <summary>The keys of every vehicle that the computer drives or parks.</summary>
internal static class TrafficContent
{
    /// <summary>
    /// City has twenty civilian entries, 0 to 19, and then three police ones. Only the number is
    /// tested, so a civilian entry added to City must move this too, and a twenty-first Desert
    /// entry would count as police.
    /// </summary>
    private const int FirstPolice = 20;
    /// <summary>
    /// Bots have no TrafficKind to take a mass from.
    /// </summary>
    private const float BotKilograms = 1500f;
    private const uint PoliceBlack = 0x101217;

    /// <summary>By template number. No kind means a bike.</summary>
    // csharpier-ignore
    private static readonly (TrafficKind? Kind, uint Color)[] City =
    [
        (Sedan, 0xB9BEC6),     (Taxi, 0xF7B800),    (Compact, 0xC8202A), (Van, 0xEDEEF0),    (OffRoader, 0x22252B),
        (Bus, 0x1583C8),       (null, 0xE0281E),    (Sedan, 0x1B3C78),   (Taxi, 0xF7B800),   (Compact, 0x2FB5A8),
        (Sedan, 0xEDEEF0),     (Lorry, 0xD8481C),   (Pickup, 0x5B6570),  (null, 0x2AB84A),   (OffRoader, 0xE9E6DC),
        (Van, 0x1F4E9C),       (Bus, 0xD02A26),     (Sedan, 0x6E1422),   (null, 0x1E6FE0),   (Compact, 0xF08A1C),
        (Patrol, PoliceBlack), (Interceptor, PoliceBlack), (PatrolWagon, PoliceBlack),
    ];

    // csharpier-ignore
    private static readonly (TrafficKind? Kind, uint Color)[] Desert =
    [
        (Pickup, 0xA8321E),    (Sedan, 0xD9CBA6),   (OffRoader, 0x4E5E3A), (Van, 0xE4DCC4),  (Pickup, 0xEDEEF0),
        (Bus, 0xF2A90C),       (null, 0xF26410),    (Sedan, 0x3D7C8C),   (Lorry, 0x1F5FAE),  (Compact, 0xE9E6DC),
        (OffRoader, 0xB99A62), (Lorry, 0xB8261C),   (Pickup, 0x2C4E74),  (null, 0xF7C600),   (OffRoader, 0x8A2A1C),
        (Van, 0x3E8E7E),       (Pickup, 0x22252B),  (Sedan, 0x8C9199),   (null, 0xEDEEF0),   (Compact, 0x4A7AC0),
    ];

    /// <summary>
    /// Parked wraps its number round these eight entries, so 11 gives entry 3, the red pickup.
    /// </summary>
    private static readonly (TrafficKind? Kind, uint Color)[] ParkedCars =
    [
        (Sedan, 0x8C9199),
        (Compact, 0xE8C21C),
        (OffRoader, 0x1B3C78),
        (Pickup, 0xA8321E),
        (Sedan, 0x16181C),
        (Compact, 0xEDEEF0),
        (Van, 0xD8481C),
        (OffRoader, 0xB9BEC6),
    ];

    /// <summary>What <see cref="Parked"/> reads.</summary>
    public static BundleRecipe ParkedBundle(ContentBook book) => book.Bundles["traffic/parked"];

    /// <summary>Any number gives one of the parked cars.</summary>
    public static VehicleModel Parked(ContentData data, int number) =>
        Model(data, ParkedCars, "parked", number % ParkedCars.Length);

    public static void Register(ContentBook book)
    {
        // Parked cars get no template or driver; Parked instantiates them straight from the
        // bundle.
        Fleet(book, "parked", ParkedCars);
        foreach (var (map, fleet) in new[] { ("CITY", City), ("DESERT", Desert) })
        {
            // The lower-case map name is both the bundle's name and the key prefix, so Model below
            // has to be given the same form: City entry 7 is the template "CITY_Traffic Vehicle -
            // 7" and the key "city 7".
            var bundle = Fleet(book, map.ToLowerInvariant(), fleet);
            foreach (var number in Enumerable.Range(0, fleet.Length))
                book.Template(
                    $"{map}_Traffic Vehicle - {number}",
                    data =>
                        DriverRig.Fit(
                            Model(data, fleet, map.ToLowerInvariant(), number),
                            number >= FirstPolice ? VehicleType.Police_Car : VehicleType.Car
                        ),
                    bundle
                );
        }

        foreach (var model in CarModel.All)
        {
            // Each bot has a bundle to itself, which is why the plain keys "bot" and "shadow" can
            // repeat from one model to the next.
            var bundle = book.Bundle($"bots/{model.Id}", Shelf.BotCars, bundle =>
            {
                bundle.Add("bot", VehicleBuilder.Bot(model.Id, CarTextures.Flare()));
                bundle.Add("shadow", Shadow());
            });
            book.Template(
                $"Bot - {model.Id}",
                data => DriverRig.Fit(new VehicleModel(data.Instantiate("bot"), BotKilograms, data), VehicleType.Bot),
                bundle
            );
        }

        foreach (var (number, livery) in Livery.BotDecals.Index())
            book.Asset($"Bot_Decal_{number}", "bots", Shelf.BotDecals, () => livery.Paint(768));
    }

    private static BundleRecipe Fleet(ContentBook book, string name, (TrafficKind? Kind, uint Color)[] fleet) =>
        book.Bundle($"traffic/{name}", Shelf.TrafficVehicles, bundle =>
        {
            var flare = CarTextures.Flare();
            // VehicleModel's constructor asks its data for the material "shadow", so each vehicle
            // bundle has to hold one.
            bundle.Add("shadow", Shadow());
            foreach (var (number, (kind, color)) in fleet.Index())
            {
                var vehicle = kind is null
                    ? Motorbike.Build(Color.Hex(color), flare)
                    : VehicleBuilder.Car(kind, Color.Hex(color), flare);
                // The light bar is shaped for a kind, so a bike gets none whatever its number.
                bundle.Add(
                    $"{name} {number}",
                    kind is not null && number >= FirstPolice ? vehicle.Holding(LightBar.Build(kind)) : vehicle
                );
            }
        });

    /// <summary>
    /// The key must match the one that Fleet writes. Mass comes from the kind, or is 400 kg for a
    /// bike.
    /// </summary>
    private static VehicleModel Model(
        ContentData data,
        (TrafficKind? Kind, uint Color)[] fleet,
        string name,
        int number
    ) => new(data.Instantiate($"{name} {number}"), fleet[number].Kind?.Kilograms ?? Motorbike.Kilograms, data);

    /// <summary>
    /// One proportion serves all vehicles, because VehicleModel's projector sets size and aspect
    /// from each body's bounds.
    /// </summary>
    private static Material Shadow() => CarMaterials.Shadow(CarTextures.Shadow(new(1.25f, 2.5f), 3f, softness: 0.5f));
}
