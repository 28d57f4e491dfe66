/*
 * Bakes and assembles the finish of a race. Register books the baked models and two sets of camera
 * shots. Bake stores the banners and sky texts under their own wording, and Build instantiates
 * them by those same strings, so the constants double as keys. Build gives its positions through
 * OnRoad, which turns the racers' view into the space of a node that faces them.
 */
using Zelko.World.Tracks;

namespace Zelko.Assets.Race;

/// <summary>The finish line with its gantry, the texts that hang over the run-out, and the camera shots after it.</summary>
internal static class FinishArea
{
    private const string Models = "race/finish";

    /// <summary>The line's node hangs this far above the road, and faces the cars that come.</summary>
    private const float Raised = 3f;

    /// <summary>A car enters the trigger while the last trackpoint is still ahead of it.</summary>
    private const float TriggerReach = 2f;

    private const float TextDistance = 120f;
    private const string Heading = "YOU FINISHED";
    private const string Finished = "FINISHED";

    /// <summary>
    /// The first banner is the one Build leaves active, and the last is the one Bake makes
    /// chequered, so the order matters.
    /// </summary>
    private static readonly string[] Banners = ["LAP 1", "LAP 2", "LAP 3", "FINISH"];

    /// <summary>
    /// In finishing order: the index here becomes the index in FinishLine.placement.
    /// </summary>
    private static readonly (string Text, uint Color)[] Places =
    [
        ("1ST", 0xFFB80E),
        ("2ND", 0xC9D4E0),
        ("3RD", 0xE07B39),
        ("4TH", 0x5FB4FF),
        ("5TH", 0x5FB4FF),
    ];

    // Both lists are places around the car.
    private static readonly Vector3[] Cuts =
    [
        new(2.6f, 0.5f, 4.6f),
        new(-4.8f, 0.7f, 0.8f),
        new(0f, 8f, 3f),
        new(-2.2f, 0.9f, 5.2f),
        new(2.4f, 0.6f, -5.6f),
    ];

    private static readonly Vector3[] DroneAngles =
    [
        new(6.5f, 2.6f, 4.5f),
        new(3f, 1.3f, -7f),
        new(-3.5f, 1.2f, -6.5f),
        new(-6f, 1.8f, -1f),
        new(-4.5f, 1.6f, 5f),
    ];

    public static void Register(ContentBook book)
    {
        book.Bundle(Models, Shelf.BuiltIn, Bake);
        book.Resource(FinishLine.CutShotsPath, () => Shots("Cut", Cuts));
        book.Resource(FinishLine.DroneAnglesPath, () => Shots("Angle", DroneAngles));
    }

    public static Node Build()
    {
        var data = BuiltIn.Data(Models);
        var line = new FinishLine
        {
            placeText = Text(Heading, height: 7.5f),
            placement = [.. Places.Select(place => Text(place.Text, height: 4.8f))],
            finishedTextObj = Text(Finished, height: 5f),
            showcase0Placement =
            [
                View("Glide From", OnRoad(11f, 7f, 5f), OnRoad(0f, 0f, 40f)),
                View("Glide To", OnRoad(-6f, 2.2f, 72f), OnRoad(0f, 4f, TextDistance)),
            ],
            showcase2Placement = View("Zoom", OnRoad(7f, 1.6f, 40f), OnRoad(0f, 0f, 0f)),
        };
        // Centred 25 above the node with a height of 60, it spans -2 to 58 above the road, because
        // the node itself hangs at 3. It reaches 2 to either side of the line and 2 beyond each
        // wall offset.
        var trigger = new BoxCollider(new(2f * Track.WallOffset + 4f, 60f, 2f * TriggerReach), Vector3.Up * 25f)
        {
            IsTrigger = true,
        };
        return new Node("FinishLine")
            .Holding(Banners.Select(text => text == Banners[0] ? Standing(text) : Standing(text).Inactive()))
            .Holding([
                Standing("Gantry"),
                line.placeText,
                .. line.placement,
                line.finishedTextObj,
                .. line.showcase0Placement,
                line.showcase2Placement,
            ])
            .With(trigger, line);

        Node Standing(string model) => data.Instantiate(model).Placed(OnRoad(0f, 0f, 0f));

        // Letters are read when looking along +Z, but the racers look towards -Z here, hence the
        // half turn. The texts start inactive.
        Node Text(string model, float height) =>
            data.Instantiate(model).Placed(OnRoad(0f, height, TextDistance)).Turned(0f, 180f, 0f).Inactive();
    }

    private static void Bake(Bundle bundle)
    {
        bundle.Add("Gantry", Gantry.Structure());
        foreach (var text in Banners)
            bundle.Add(text, Gantry.Banner(text, chequered: text == Banners[^1]));
        foreach (var (text, color) in Places)
            bundle.Add(text, SkyText(text, color, 3.4f));
        // One plate backs two texts: centred at 7.5 - 2 = 5.5, it covers 2.3 to 8.7, which takes
        // in this heading and the place text at 4.8 below it.
        bundle.Add(Heading, SkyText(Heading, 0xFFFFFF, 1.1f).Holding(Plate(new(13.5f, 6.4f)).Placed(0f, -2f, 0f)));
        bundle.Add(Finished, SkyText(Finished, 0xFFB80E, 2.4f).Holding(Plate(new(18f, 4.2f))));
    }

    private static Node SkyText(string text, uint color, float height) =>
        new MeshBuilder()
            .Paint(color)
            .Write(text, Vector3.Back * 0.3f, height)
            .ToNode(text, RaceMaterials.Neon(1.9f))
            .Shadowless();

    /// <summary>Keeps a text legible against sky, towers and confetti.</summary>
    private static Node Plate(Vector2 size) =>
        Gantry.Screen(new(), size).ToNode("Plate", RaceMaterials.Neon(1.25f)).Shadowless();

    /// <summary>A place in the line's space, given as the racers see it.</summary>
    private static Vector3 OnRoad(float right, float up, float past) => new(-right, up - Raised, -past);

    /// <summary>
    /// The two points must differ, or there is no direction to look in.
    /// </summary>
    private static Node View(string name, Vector3 from, Vector3 at) =>
        new Node(name).Placed(from).Turned(Quaternion.Looking(at - from));

    /// <summary>
    /// Gives children such as "Cut (0)" under "Cuts", aimed at a point 0.9 above the origin.
    /// </summary>
    private static Node Shots(string name, Vector3[] places) =>
        new Node($"{name}s").Holding(places.Select((place, i) => View($"{name} ({i})", place, Vector3.Up * 0.9f)));
}
