/*
 * Builds the seven circuits once, when the class is first used, and finds them by map name and
 * number. Each private method returns one Track from a closed loop of X and Z points, in some
 * cases number pairs along it, and settings listed by the distance where they begin. Numbers
 * restart at 0 in each map, so Get needs both values, and it throws when no track fits.
 * RaceMap.Tracks filters this list when it is read, not while the maps are made, so All can use
 * the maps as it is built. Moving a point shifts the distances after it.
 */
namespace Zelko.World.Tracks;

/// <summary>The layouts of all circuits.</summary>
public static class RaceTracks
{
    /// <summary>The city's four, then the desert's three.</summary>
    public static IReadOnlyList<Track> All { get; } =
    [Downtown(), Harbour(), Skyline(), Boulevard(), MesaRun(), DustyJunction(), CoyoteCanyon()];

    /// <param name="map">"CITY" or "DESERT".</param>
    /// <param name="id">From 0.</param>
    public static Track Get(string map, int id) => All.First(track => track.Map.Name == map && track.Id == id);

    // The driving lesson needs a gentle bend after trackpoint 4, a straight at 10 and a drift corner at 25.
    private static Track Downtown() =>
        new(
            RaceMap.City,
            0,
            new([
                new(300, 480),
                new(300, 640, 220),
                new(450, 1060, 75),
                new(560, 1060, 110),
                new(660, 1104, 100),
                new(760, 1060, 110),
                new(900, 1060, 90),
                new(900, 770, 70),
                new(1170, 770, 110),
                new(1170, 420, 170),
                new(920, 200, 190),
                new(300, 200, 100),
            ]),
            [
                (0, Setting.Downtown),
                (640, Setting.Park),
                (960, Setting.Downtown),
                (1290, Setting.BuildingSite),
                (1560, Setting.OldTown),
                (2120, Setting.Beachfront),
                (2740, Setting.Downtown),
            ],
            shortcutBend: 2
        );

    /// <summary>
    /// The first point of each circuit has no third number, because it lies on the straight between
    /// the last point and the second: here 480, 760 and 1280 along Z 200. Keep it in line, or the
    /// loop gets a corner at the start. The road also has to stay clear of RaceMap's water and
    /// sand: X 1280 is 65 short of CityQuay, and Z 200 is 28 above CityBeachTop.
    /// </summary>
    private static Track Harbour() =>
        new(
            RaceMap.City,
            1,
            new([
                new(760, 200),
                new(1280, 200, 90),
                new(1280, 720, 65),
                new(1100, 720, 65),
                new(1100, 470, 70),
                new(890, 470, 80),
                new(890, 820, 110),
                new(600, 820, 130),
                new(480, 540, 200),
                new(480, 200, 100),
            ]),
            [
                (0, Setting.Beachfront),
                (470, Setting.Harbour),
                (1330, Setting.BuildingSite),
                (1580, Setting.OldTown),
                (2150, Setting.Downtown),
                (2700, Setting.Beachfront),
            ]
        );

    /// <summary>
    /// The pairs after the points rise from 0 to 11 between 1130 and 1430, hold until 2080 and are
    /// back at 0 by 2380. The Viaduct setting covers exactly 1130 to 2380, so change both together.
    /// The first and last pairs are 0, which keeps the stretch across the start level.
    /// </summary>
    private static Track Skyline() =>
        new(
            RaceMap.City,
            2,
            new(
                [
                    new(700, 1040),
                    new(200, 1040, 170),
                    new(200, 640, 110),
                    new(470, 640, 80),
                    new(540, 260, 130),
                    new(960, 260, 260),
                    new(1240, 540, 240),
                    new(1240, 1040, 150),
                ],
                (1130, 0),
                (1430, 11),
                (2080, 11),
                (2380, 0)
            ),
            [
                (0, Setting.Downtown),
                (400, Setting.Park),
                (760, Setting.OldTown),
                (1130, Setting.Viaduct),
                (2380, Setting.BuildingSite),
                (2620, Setting.Downtown),
            ]
        );

    /// <summary>
    /// shortcutBend counts the points from 0 without the first one, so 7 is the point at 1240, 580.
    /// There the road leaves its straight for 1196, 480 and returns at 1240, 380: a detour 44 to
    /// the side over a length of 200. The other circuits with a shortcut have the same shape. A
    /// point added before the detour raises the number by one.
    /// </summary>
    private static Track Boulevard() =>
        new(
            RaceMap.City,
            3,
            new([
                new(960, 200),
                new(150, 200, 85),
                new(150, 520, 85),
                new(420, 520, 130),
                new(600, 720, 120),
                new(820, 560, 130),
                new(1020, 730, 150),
                new(1240, 730, 100),
                new(1240, 580, 110),
                new(1196, 480, 100),
                new(1240, 380, 110),
                new(1240, 200, 120),
            ]),
            [
                (0, Setting.Beachfront),
                (820, Setting.OldTown),
                (1330, Setting.Park),
                (1760, Setting.Downtown),
                (2380, Setting.Park),
                (2720, Setting.Beachfront),
            ],
            shortcutBend: 7
        );

    /// <summary>
    /// Here shortcutBend 0 is a real bend, the point at 880, 400 where the detour begins.
    /// PickupLayout takes ramps only where the road is straight and out of a tunnel from 20 before
    /// to 110 past the spot, so the tunnel from 1480 to 1660 rules out roughly 1370 to 1680. Any
    /// circuit needs such a stretch left over, or choosing its ramps fails.
    /// </summary>
    private static Track MesaRun() =>
        new(
            RaceMap.Desert,
            0,
            new(
                [
                    new(720, 400),
                    new(880, 400, 110),
                    new(980, 356, 100),
                    new(1080, 400, 110),
                    new(1290, 400, 160),
                    new(1370, 800, 200),
                    new(1100, 960, 130),
                    new(1140, 1270, 85),
                    new(780, 1270, 140),
                    new(660, 880, 160),
                    new(400, 770, 100),
                    new(400, 400, 130),
                ],
                (520, 0),
                (860, 10),
                (1200, 4),
                (1560, 14),
                (2000, 2),
                (2300, 6),
                (2600, 0)
            ),
            [
                (0, Setting.CactusFlats),
                (480, Setting.Dunes),
                (1080, Setting.Canyon),
                (1480, Setting.Tunnel),
                (1660, Setting.Canyon),
                (1850, Setting.WindFarm),
                (2500, Setting.CactusFlats),
            ],
            shortcutBend: 0
        );

    // The train sets off as the player reaches trackpoint 68, early on the straight, and comes the other way.
    private static Track DustyJunction() =>
        new(
            RaceMap.Desert,
            1,
            new(
                [
                    new(1020, 1170),
                    new(560, 1170, 75),
                    new(560, 930, 70),
                    new(320, 930, 90),
                    new(320, 420, 140),
                    new(1160, 420, 120),
                    new(1310, 740, 170),
                    new(1310, 840, 110),
                    new(1354, 940, 100),
                    new(1310, 1040, 110),
                    new(1310, 1170, 90),
                ],
                (560, 0),
                (880, 8),
                (1220, 0)
            ),
            [
                (0, Setting.Town),
                (400, Setting.CactusFlats),
                (760, Setting.WindFarm),
                (1300, Setting.CactusFlats),
                (2050, Setting.Dunes),
                (2780, Setting.Town),
            ],
            shortcutBend: 6
        )
        {
            // The rails lie at Z 380, 40 outside the straight at Z 420, which is the loop's lowest
            // Z, so they never cross the road. The order of the ends sets the direction: X falls
            // from 1480 to 100 while the race climbs from 320 to 1160.
            Railway = new(new(1480, 0, 380), new(100, 0, 380)),
        };

    // The train runs from the countdown on, so the line lies beside the grid.
    private static Track CoyoteCanyon() =>
        new(
            RaceMap.Desert,
            2,
            new(
                [
                    new(420, 700),
                    new(420, 1260, 110),
                    new(730, 1340, 120),
                    new(860, 1060, 100),
                    new(1140, 1190, 90),
                    new(1350, 900, 130),
                    new(1050, 710, 100),
                    new(1110, 420, 80),
                    new(420, 420, 120),
                ],
                (600, 0),
                (950, 12),
                (1350, 5),
                (1700, 12),
                (2200, 0)
            ),
            [
                (0, Setting.Town),
                (240, Setting.CactusFlats),
                (620, Setting.Canyon),
                (1280, Setting.Tunnel),
                (1500, Setting.Canyon),
                (1950, Setting.Dunes),
                (2300, Setting.WindFarm),
                (2760, Setting.CactusFlats),
            ]
        )
        {
            // X stays at 380, 40 outside the first straight at X 420, the loop's lowest X. Z rises
            // from 280 to 1600, the way the race goes here, and passes both ends of that straight,
            // at 420 and 1260.
            Railway = new(new(380, 0, 280), new(380, 0, 1600)),
        };
}
