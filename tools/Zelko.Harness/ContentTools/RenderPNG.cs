/*
 * Photographs a subject from a camera's viewpoint and writes it as a PNG. A click builds the shot
 * and takes the next number; the static Save keeps no state, so other harness code can call it
 * with its own shot.
 */
using Zelko.Assets.Pictures;

namespace Zelko.Harness;

/// <summary>Saves numbered pictures of a tree, as a camera sees it.</summary>
public sealed class RenderPNG : Component
{
    /// <summary>
    /// Starts at 0 in each component, so a new one reusing a folder overwrites images_0.png first.
    /// </summary>
    private int i;

    public required Camera snapCam { get; init; }
    public required Node Subject { get; init; }
    public required string Folder { get; init; }
    public int resWidth { get; init; } = 1024;
    public int resHeight { get; init; } = 1024;

    public void OnClickRender()
    {
        var eye = snapCam.Node;
        // Keeps the camera's own aim: the focus lies straight ahead, only its distance comes from
        // the subject.
        var focus = eye.Position + eye.Forward * Vector3.Distance(eye.Position, Subject.Position);
        Save(
            Subject,
            new(resWidth, resHeight, eye.Position, focus) { FieldOfView = snapCam.FieldOfView },
            Folder,
            $"images_{i++}"
        );
    }

    internal static void Save(Node subject, Shot shot, string folder, string name)
    {
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Join(folder, $"{name}.png"), PictureCodec.EncodePng(Photo.Take(subject, shot)));
    }
}
