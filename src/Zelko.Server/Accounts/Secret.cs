using System.Security.Cryptography;
using System.Text;

namespace Zelko.Server.Accounts;

/// <summary>Values that must not be guessed. They never come from the seeded source.</summary>
internal static class Secret
{
    public static string Token() => RandomNumberGenerator.GetHexString(64, lowercase: true);

    public static string Id() => RandomNumberGenerator.GetHexString(24, lowercase: true);

    public static string Digits(int count) => RandomNumberGenerator.GetString("0123456789", count);

    /// <summary>Without I and O, which get read out as digits.</summary>
    public static string Letters(int count) => RandomNumberGenerator.GetString("ABCDEFGHJKLMNPQRSTUVWXYZ", count);

    public static string Hash(string secret) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));

    public static bool Matches(string given, string expected) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(given), Encoding.UTF8.GetBytes(expected));
}
