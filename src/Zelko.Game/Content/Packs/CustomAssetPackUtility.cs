/*
 * Names the pack data file and builds its full path under the built-in folder.
 */
namespace Zelko.Game.Content;

/// <summary>Where the <see cref="CustomAssetPackData"/> lies.</summary>
public static class CustomAssetPackUtility
{
    public const string FileName = "CustomAssetPacksData.json";

    public static string CustomAssetPacksDataRuntimePath => Path.Join(BuiltIn.Folder, FileName);
}
