using System.Security.Cryptography;
using System.Text;

namespace Zelko.Engine.Device;

/// <summary>Encrypts texts for storage, with a random key in a file of its own that only the user can read.</summary>
public static class Secrets
{
    private const string KeyFile = "secrets.key";
    private const int KeyBytes = 32;
    private const int NonceBytes = 12;
    private const int TagBytes = 16;
    private const int HeaderBytes = NonceBytes + TagBytes;

    public static string Protect(string text)
    {
        var plain = Encoding.UTF8.GetBytes(text);
        var box = new byte[HeaderBytes + plain.Length].AsSpan();
        RandomNumberGenerator.Fill(box[..NonceBytes]);
        using var cipher = new AesGcm(Key(), TagBytes);
        cipher.Encrypt(box[..NonceBytes], plain, box[HeaderBytes..], box[NonceBytes..HeaderBytes]);
        return Convert.ToBase64String(box);
    }

    /// <summary>Nothing for a text that was altered, or was not protected with this device's key.</summary>
    public static string? Unprotect(string stored)
    {
        var box = new byte[stored.Length].AsSpan();
        if (!Convert.TryFromBase64String(stored, box, out var length) || length < HeaderBytes)
            return null;

        var plain = new byte[length - HeaderBytes];
        using var cipher = new AesGcm(Key(), TagBytes);
        try
        {
            cipher.Decrypt(box[..NonceBytes], box[HeaderBytes..length], box[NonceBytes..HeaderBytes], plain);
            return Encoding.UTF8.GetString(plain);
        }
        catch (CryptographicException)
        {
            return null;
        }
    }

    private static byte[] Key()
    {
        var path = DataFiles.PathOf(KeyFile);
        if (File.Exists(path) && File.ReadAllBytes(path) is { Length: KeyBytes } kept)
            return kept;

        var key = RandomNumberGenerator.GetBytes(KeyBytes);
        DataFiles.Replace(path, key);
        return key;
    }
}
