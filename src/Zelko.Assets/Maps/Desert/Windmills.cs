/*
 * Scatters turbines along a stretch of desert track. Build walks the stretch, rolls a spot on
 * alternating sides and passes it to Turbine only if the lot can be claimed. Turbine puts the
 * tower into the fixed scenery and hands the rotor over as a separate mover.
 */
using Zelko.World.Tracks;

namespace Zelko.Assets.Maps;

/// <summary>Wind turbines. Each rotor is a node that turns about its own Z axis.</summary>
internal static class Windmills
{
    public const string RotorName = "Windmill Rotor";

    private const float HubHeight = 46f;
    private const float BladeLength = 24f;

    public static void Build(Scenery scenery, DesertGround ground, Stretch stretch)
    {
        var side = 1;
        foreach (var distance in Scenery.Along(stretch.From, stretch.To + 60f, 36f))
        {
            // The side flips before it is used, so the first spot lies on side -1.
            var place = ground.On(scenery.Beside(distance, side = -side, scenery.Dice.Range(16f, 130f)).Position);
            if (scenery.Lots.TryClaim(place, 30f))
                Turbine(scenery, new(place, scenery.Line.At(stretch.Middle).Yaw + 15f));
        }
    }

    private static void Turbine(Scenery scenery, TrackPose pose)
    {
        var plot = scenery.At(pose);
        plot.Plain(0xF6F6F4)
            .Cone(Vector3.Down * 2f, Vector3.Up * HubHeight, 1.9f, 0.95f, 10, capped: false)
            .BevelledBox(new(0f, HubHeight, 1f), new(2.6f, 2.6f, 7f), 0.7f);
        plot.Glow(0xFF3020).Box(new(0f, HubHeight + 1.6f, 2f), new(0.7f));
        plot.Shine(new(0f, 6f, -7f), 30f, 0.6f);

        // The rotor gets a builder of its own, modelled round the origin, because that is the
        // point it turns about. With three blades 120 degrees apart, a phase from 0 to 120 covers
        // every distinct pose.
        var (rotor, phase) = (
            new MeshBuilder().Ellipsoid(Vector3.Zero, new(1.3f, 1.3f, 2f), 8),
            scenery.Dice.Range(0f, 120f)
        );
        // The pieces of a blade meet end to end: 4.5 + 16 = 20.5, where the 3.5 m red tip starts
        // and reaches 24.
        for (var blade = 0; blade < 3; blade++)
        {
            using (rotor.At(Vector3.Zero, Quaternion.FromEuler(0f, 0f, phase + blade * 120f)))
                rotor
                    .Paint(0xF6F6F4)
                    .Taper(Vector3.Zero, new(0.9f, 0.8f), new(2.4f, 0.4f), 4.5f)
                    .Taper(Vector3.Up * 4.5f, new(2.4f, 0.4f), new(0.9f, 0.2f), BladeLength - 8f)
                    .Paint(0xD8352A)
                    .Taper(Vector3.Up * (BladeLength - 3.5f), new(0.9f, 0.2f), new(0.3f, 0.1f), 3.5f);
        }

        scenery.AddMover(RotorName, pose with { Position = pose.Offset(0f, HubHeight, -3.4f) }, Surface.Plain, rotor);
    }
}
