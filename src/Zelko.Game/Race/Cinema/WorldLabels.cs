namespace Zelko.Game.Race;

/// <summary>For texts that stand in the world.</summary>
public static class WorldLabels
{
    /// <summary>Turns a label about the vertical so that the camera can read it.</summary>
    public static void FaceUpright(this Node label, Node camera) =>
        label.Rotation = Quaternion.Looking((label.Position - camera.Position).Flat);
}
