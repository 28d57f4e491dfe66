/*
 * Builds the node tree of a wheel, with the rim, tyre and lining under RotatingObjects and the
 * brake pad beside it, so that turning that one node leaves the pad still. Rig adds the
 * level-of-detail components to a tree shaped by Build, and RimLight makes a separate glowing
 * panel.
 */
namespace Zelko.Assets.Cars;

/// <summary>The tree of a player's wheel, and of the light that an upgrade adds to it.</summary>
internal static class WheelModel
{
    /// <summary>A wheel changes level as if it were this large, and so at about the distances where its car does.</summary>
    private const float LodSize = 6f;

    /// <summary>
    /// Paths from the wheel's root, which must match the names that Build gives, as Rig finds the
    /// renderers through them.
    /// </summary>
    private static readonly string[] PartPaths =
    [
        "RotatingObjects/Wheel_Rim",
        "RotatingObjects/Wheel_Tire",
        "Wheel_BrakePad",
        "RotatingObjects/Wheel_Rim_Strip",
    ];

    public static Node Build(RimStyle style) =>
        new(
            "Car_Wheel",
            new Node(
                "RotatingObjects",
                Levels.Of("Wheel_Rim", detail => WheelMeshes.Rim(style, detail), CarMaterials.Paint).Shadowless(),
                Levels.Of("Wheel_Tire", WheelMeshes.Tyre, CarMaterials.Rubber),
                Levels.Of("Wheel_Rim_Strip", WheelMeshes.Lining, CarMaterials.Matte).Shadowless()
            ),
            Levels.Of("Wheel_BrakePad", WheelMeshes.Calliper, CarMaterials.Matte).Shadowless()
        );

    public static Node Rig(Node wheel)
    {
        var group = new LodGroup { Size = LodSize, ShadowLevel = (int)Levels.ShadowDetail };
        return wheel.With(
            group,
            new AddLod { group = group },
            new Lod_WheelReference
            {
                wheel_Lod_0 = Level(0),
                wheel_Lod_1 = Level(1),
                wheel_Lod_2 = Level(2),
            }
        );

        // Takes the child at index level from each part, so each needs at least three children, 0
        // to 2, with a renderer.
        Renderer[] Level(int level) => [.. PartPaths.Select(path => wheel.Child(path).Children[level].Get<Renderer>())];
    }

    public static Node RimLight()
    {
        var mesh = new MeshBuilder();
        using (mesh.At(Vector3.Left * (WheelMeshes.Face - 0.03f), yaw: 90f))
            mesh.Panel(default, new(WheelMeshes.RimRadius * 2.2f));
        // Additive black adds nothing to the picture, so the light stays unseen until its colour
        // is changed.
        var material = new Material
        {
            Name = "Rim light",
            Shading = Shading.Unlit,
            Blending = Blending.Additive,
            Color = Color.Black,
        };
        return mesh.ToNode("RimLight", material).Placed(-0.042f, 0f, 0f).Shadowless();
    }
}
