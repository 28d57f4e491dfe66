using System.Text;

namespace Zelko.Engine.Delivery;

/// <summary>The downloaded bundles on disk, one version of each. Safe from any thread.</summary>
public sealed class BundleCache(string dataFolder)
{
    private readonly string folder = Path.Join(dataFolder, "contentCache");

    public string PathOf(BundleInfo bundle) => Path.Join(folder, Prefix(bundle) + bundle.FileName);

    internal void Store(BundleInfo bundle, byte[] file)
    {
        try
        {
            Remove(bundle);
            DataFiles.Replace(PathOf(bundle), file);
        }
        catch (Exception error) when (DataFiles.IsDiskFailure(error))
        {
            // A full disk only costs another download next time.
        }
    }

    /// <summary>Deletes every version of a bundle.</summary>
    internal void Remove(BundleInfo bundle) => Array.ForEach(Files(Prefix(bundle)), File.Delete);

    internal void KeepOnly(IEnumerable<BundleInfo> bundles)
    {
        foreach (var file in Files("").Except(bundles.Select(PathOf)))
            File.Delete(file);
    }

    /// <summary>A catalog's names are hashed so that none of them can lead out of the folder.</summary>
    private static string Prefix(BundleInfo bundle) => $"{BundleFile.Hash(Encoding.UTF8.GetBytes(bundle.Name))[..12]}-";

    private string[] Files(string prefix) =>
        Directory.Exists(folder) ? Directory.GetFiles(folder, $"{prefix}*{BundleFile.Extension}") : [];
}
