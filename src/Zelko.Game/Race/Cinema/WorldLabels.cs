namespace Zelko.Game.Race;

/// <summary>For texts that stand in the world.</summary>
public static class WorldLabels
{
    /// <summary>Any nearer, a label shrinks so that it takes up no more of the picture.</summary>
    private const float FullSizeFromMetres = 11f;

    /// <summary>Turns a label about the vertical so that the camera can read it.</summary>
    public static void FaceUpright(this Node label, Node camera)
    {
        var away = (label.Position - camera.Position).Flat;
        label.Rotation = Quaternion.Looking(away);
        label.LocalScale = new(Scalar.Clamp01(Vector3.Dot(away, camera.Forward) / FullSizeFromMetres));
    }
}
