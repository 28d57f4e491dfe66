using System.Security.Cryptography;
using System.Text;

namespace Zelko.Game.Core;

// An address names one unchanging picture, so a downloaded one is kept for good.
public sealed partial class NetworkManager
{
    private static string filePath => Path.Combine(ThisDevice.DataFolder, "downloadCache");

    public static string CreateMD5(string input) => Convert.ToHexString(MD5.HashData(Encoding.ASCII.GetBytes(input)));

    /// <summary>
    /// To be awaited in a routine of the caller's. It calls back exactly once, with null when there is no picture; for a
    /// cached one it does so at once.
    /// </summary>
    public async Task GetTextureRequest(string url, Action<Texture?> callback, bool cache = true)
    {
        if (cache && ConvertFileToImage(url) is { } cached)
        {
            callback(cached);
            return;
        }

        var reply = await Http.Send(HttpRequest.Get(url));
        if (!reply.Succeeded || PictureCodec.Decode(reply.Body) is not { } picture)
        {
            callback(null);
            return;
        }

        callback(picture);
        if (cache)
        {
            Directory.CreateDirectory(filePath);
            DataFiles.Replace(CacheFile(url), reply.Body);
        }
    }

    private static string CacheFile(string url) => Path.Combine(filePath, CreateMD5(url));

    /// <summary>A cached file that is no picture is dropped.</summary>
    private static Texture? ConvertFileToImage(string url)
    {
        var file = CacheFile(url);
        if (!File.Exists(file))
            return null;

        var picture = PictureCodec.Decode(File.ReadAllBytes(file));
        if (picture is null)
            File.Delete(file);
        return picture;
    }
}
