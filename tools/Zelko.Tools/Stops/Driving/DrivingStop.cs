/*
 * Sets up a test drive with three bots and six traffic cars, lets a keyboard driver steer for the
 * camera pictures, and then takes over the keys itself to force a drift in the first tight bend.
 */
using Zelko.Assets.Maps;
using Zelko.Harness;
using Zelko.World.Tracks;

namespace Zelko.Tools.Stops;

/// <summary>The three camera placements among bots and traffic, and a drift through the first corner.</summary>
internal sealed class DrivingStop : GameStop
{
    /// <summary>
    /// The first three names belong to the camera loop, which slices them off by position, so the
    /// drift has to stay last.
    /// </summary>
    public override string[] Pictures => ["drive-far", "drive-near", "drive-front", "drift"];

    protected override LaunchOptions Options => TestDrive.Options;

    protected override void Visit(Playthrough play, Tour tour)
    {
        var track = RaceTracks.All[0];
        var drive = new TestDrive(
            play,
            track,
            TestDrive.Fastest,
            RaceScene.Bare(MapsContent.Unbaked(track), track, night: false)
        );
        foreach (var index in Enumerable.Range(1, 3))
            drive.AddBot(index);
        // Even indexes go to the front lane at 4, 6 and 8, odd ones to the back lane at 123, 129
        // and 135.
        foreach (var index in Enumerable.Range(0, 6))
            drive.AddTraffic(
                1 + index,
                index % 2 == 0 ? LaneID.FrontLane : LaneID.BackLane,
                index % 2 == 0 ? 4 + index : 120 + 3 * index
            );

        var driver = new KeyboardDriver(play, drive.Car, track);
        driver.Drive(3f);
        foreach (var picture in Pictures[..3])
        {
            driver.Drive(2f);
            tour.Shoot(picture);
            play.Press(Key.C);
        }

        var corner = track.Line.Bends.First(bend => bend.IsTight);
        // Steps of 0.1 s keep the overshoot small, so that the drift begins about 10 before the
        // bend.
        while (track.Line.Locate(drive.Car.Node.Position).Distance < corner.From - 10f)
            driver.Drive(0.1f);
        // The driver may have left the brake key down, which would work against the throttle held
        // next.
        play.SetKey(Key.S, false);
        play.Hold(1.1f, Key.W, Key.Space, corner.Inside > 0 ? Key.D : Key.A);
        tour.Shoot("drift");
    }
}
