/*
 * Registers one jet and a route of points for each track. Build assembles the body, wing vapour,
 * dust and sound, and hands them to an AirPlaneController on the root node. The engine sound is
 * synthesised by Roar while the jet's bundle is baked, and Build fetches it from there by name.
 * Route lays points backwards along the track line, each raised to clear the surroundings near it.
 */
using Zelko.World.Tracks;

namespace Zelko.Assets.Trackside;

/// <summary>The jet, and its round over each track, which it flies against the race so that it comes at the player head on.</summary>
internal static class Jet
{
    private const string BundleName = "trackside/jet";
    private const float PointSpacing = 40f;
    /// <summary>
    /// The first point lies this far along the line, and later ones count down from it: 620, 580,
    /// 540 and on below zero. The line and the settings must therefore accept negative distances.
    /// </summary>
    private const float FirstDistance = 620f;

    /// <summary>It climbs this long before whatever it has to clear.</summary>
    private const float Foresight = 120f;

    public static void Register(ContentBook book)
    {
        book.Resource(
            MultiplayerPlayersController.JetPath,
            Build,
            book.Bundle(BundleName, Shelf.BuiltIn, bundle => bundle.Add(nameof(Roar), Mastering.Clip(Roar())))
        );
        foreach (var track in RaceTracks.All)
            book.Resource(AirPlaneController.RoutePath(track.Map.Name, track.Number), () => Route(track));
    }

    /// <summary>
    /// All three layers of noise last two seconds, so their sum still loops where each of them
    /// does. A low rumble carries a mid band and a narrow, high whine.
    /// </summary>
    private static Wave Roar() =>
        Wave.NoiseLoop(2f, 1)
            .LowPass(260f)
            .Full()
            .Add(Wave.NoiseLoop(2f, 2).BandPass(1300f, 0.6f), 0.45f)
            .Add(Wave.NoiseLoop(2f, 3).BandPass(3600f, 14f), 0.3f)
            .Full();

    private static Node Build(ContentData data)
    {
        // The vapour hangs from the body rather than the root, so it follows whatever the
        // controller does to the body alone.
        var body = TracksideModels
            .Part(AircraftModels.Fighter, float.PositiveInfinity)
            .Holding(Scenery.Sides.Select(Vapour));
        var dust = Emitters.Smoke(size: 6f, seconds: 1.1f, opacity: 0.32f);
        (dust.Looping, dust.Rate, dust.MaxParticles, dust.StartSpeed) = (true, 22f, 26, (6f, 14f));
        (dust.Shape, dust.ShapeScale, dust.StartColor) = (
            EmitterShape.Box,
            new(24f, 1f, 8f),
            Color.Hex(0xD8BC94, 0.32f)
        );
        // The controller refers to the same objects that are put into the node below; one that is
        // only set here would not be in the scene. The front reference sits at the tip of
        // Fighter's nose, at 9. The sound starts disabled, and PlayOnEnable starts it when it is
        // switched on.
        var controller = new AirPlaneController
        {
            frontReference = new Node("Front").Placed(0f, 0f, 9f),
            jetBody = body,
            jetSound = new()
            {
                Clip = data.Clip(nameof(Roar)),
                Loop = true,
                PlayOnEnable = true,
                Enabled = false,
            },
            dust = dust,
        };
        return new Node("Jet", body, controller.frontReference, dust.On("Jet dust")).With(
            controller.jetSound,
            controller
        );
    }

    /// <summary>
    /// World space leaves the puffs where they were born, which draws a trail behind the moving
    /// wing. At 40 a second for 1.6 seconds about 64 are alive, just under the cap of 70.
    /// </summary>
    private static Node Vapour(int side) =>
        new ParticleSystem(Emitters.Vivid(Mote.Smoke))
        {
            Looping = true,
            PlayOnCreate = true,
            WorldSpace = true,
            Rate = 40f,
            MaxParticles = 70,
            Lifetime = 1.6f,
            StartSize = 2.4f,
            StartColor = Color.White.WithAlpha(0.6f),
            SizeOverLifetime = Emitters.Swell,
            DrawDistance = 400f,
        }
            .On("Vapour")
            .Placed(side * 6.4f, 0f, -4f);

    /// <summary>
    /// Each point takes the greatest height needed within 120 either way, so the jet is up before
    /// an obstacle and stays up until well past it. A point 100 from a canyon already flies at 78,
    /// not 22.
    /// </summary>
    private static Node Route(Track track) =>
        new Node("Route").Holding(
            from flown in track.Line.Every(PointSpacing)
            let distance = FirstDistance - flown
            let height = Scenery
                .Along(distance - Foresight, distance + Foresight, PointSpacing)
                .Max(near => HeightOver(track.SettingAt(near)))
            select new Node("Point").Placed(track.Line.At(distance).Offset(0f, height))
        );

    private static float HeightOver(Setting setting) =>
        setting switch
        {
            Setting.Canyon or Setting.Tunnel => 78f,
            Setting.BuildingSite => 70f,
            Setting.Downtown or Setting.Harbour => 32f,
            _ => 22f,
        };
}
