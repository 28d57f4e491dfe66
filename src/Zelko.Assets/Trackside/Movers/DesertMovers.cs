/*
 * Gathers the moving things beside a desert track under one node and wires them to the components
 * that use them. Build takes its sites from MoverSites, then gives DesertPropsRotation the rotors,
 * sign board and pump fans, and DesertVfx the storm and tornado points with the Weather methods
 * that build the effects. The scenery must hold its windmill rotors before Build runs, because
 * they are looked up by name among its direct children.
 */
using Zelko.World.Tracks;
using static Zelko.Assets.Trackside.TracksideModels;

namespace Zelko.Assets.Trackside;

/// <summary>What moves in the desert: windmills, weather, lamps that answer the car, and the train.</summary>
internal static class DesertMovers
{
    private const float SeenFrom = 450f;
    private const float LampSpacing = 30f;

    /// <summary>A lamp lights this far ahead of the car, so that the driver sees it come on.</summary>
    private const float LampLead = 75f;
    private const float GateWidth = 2f * Track.WallOffset + 8f,
        GateHeight = 24f;

    public static Node Build(Track track, Node scenery, bool night)
    {
        Node[] pumps = [.. MoverSites.Pumps(track).Select(Pump)];
        Node[] storms =
        [
            .. MoverSites
                .Within(track, 260f, Setting.Dunes)
                .Select(distance => new Node("Storm site").Standing(track.Line.At(distance))),
        ];
        // Stands 230 m beyond the entry of the first-ranked bend and 6 m lower. First throws if
        // the track has no bend over 50 degrees outside canyon and tunnel.
        var tornado = new Node("Tornado site").Standing(MoverSites.Vistas(track, 230f, -6f).First());
        return new Node("Desert", CityMovers.TurningSign(track, out var board), tornado)
            .Holding([
                .. pumps,
                .. storms,
                .. MoverSites
                    .Within(track, LampSpacing, Setting.Canyon, Setting.WindFarm)
                    .Select(distance => Lamp(track, distance, night)),
                .. track
                    .Stretches.Where(stretch => stretch.Setting == Setting.Tunnel)
                    .SelectMany(tunnel =>
                        (Node[])[Mouth(track.Line.At(tunnel.From), true), Mouth(track.Line.At(tunnel.To), false)]
                    ),
            ])
            .With(
                new DesertPropsRotation
                {
                    windMillfan = [.. scenery.Children.Where(part => part.Name == Windmills.RotorName)],
                    arcadeBanner = board,
                    woodenWindMillFan = [.. pumps.Select(pump => pump.Children[0])],
                },
                new DesertVfx
                {
                    sandStormPoints = storms,
                    tornadoPoint = tornado,
                    SandStorm = Weather.SandStorm,
                    Tornado = Weather.Tornado,
                }
            );
    }

    /// <summary>
    /// The fan has to stay the tower's first child, since Build takes Children[0] as the part to
    /// turn.
    /// </summary>
    private static Node Pump(TrackPose site) =>
        Part(MachineModels.PumpTower, SeenFrom)
            .Standing(site with { Yaw = site.Yaw - 60f })
            .Holding(Part(MachineModels.PumpFan, SeenFrom).Placed(-1.4f, MachineModels.PumpHeight, 0f));

    private static Node Lamp(Track track, float distance, bool night)
    {
        var lamp = Part(MachineModels.LampPair).Standing(track.Line.At(distance) with { Pitch = 0f });
        // The trigger starts as a box 10 m deep round the lamps and grows to take in the road 75 m
        // before them, in the lamp's own space. On a bend that point lies to one side, so the box
        // widens towards it.
        var approach = Bounds
            .Around(default, new(GateWidth, GateHeight, 10f))
            .Including(lamp.PointToLocal(track.Line.At(distance - LampLead).Position));
        // By day there is a material for section 0 alone, so the glare in section 1 is given none.
        return lamp.Holding(Part(LightModels.LampPairGlow, materials: night ? [Neon, Glare] : [Neon]).Inactive())
            .With(new BoxCollider(approach.Size, approach.Centre) { IsTrigger = true }, new StreetLampDesert());
    }

    private static Node Mouth(TrackPose pose, bool isEntry) =>
        new Node("Tunnel mouth")
            .Standing(pose)
            .With(
                new BoxCollider(new(GateWidth, GateHeight, 2f)) { IsTrigger = true },
                new DesertTunnelTrigger { isEnteringTunnel = isEntry }
            );
}
