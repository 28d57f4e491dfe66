/*
 * Turns a number into a fixed mix of looks, so that a figure's meshes and its build can both ask
 * for the same outfit again.
 */
namespace Zelko.Assets.Trackside;

/// <summary>What tells one pedestrian from another.</summary>
internal sealed record Outfit(
    bool IsWoman,
    uint Skin,
    uint Hair,
    uint Top,
    uint Bottom,
    bool ShortSleeves,
    bool Shorts,
    uint? Cap
)
{
    private static readonly uint[] Skins = [0xF2C6A0, 0xC98E62, 0x8A5634, 0xE8B48A, 0x5E3A24],
        Hairs = [0x2A1C14, 0x6E4220, 0x16141A, 0xD8AC50, 0x9A3A1A, 0x16141A],
        Tops = [0xF0382E, 0x1E8CF0, 0xFFC81E, 0xF4F4F0, 0x22C078, 0xFF5AA0, 0xFF7A1E, 0x9A56F0, 0x16C2C8],
        Bottoms = [0x2A4470, 0x22242C, 0xC8B088, 0x4A6A9A];

    /// <summary>
    /// The differing remainders keep the traits from repeating together. Number 6 is a man with
    /// long sleeves, shorts, top 6 and a cap in colour 10 % 9 = 1. Caps fall on even numbers, so
    /// they go to men. A negative number would index out of range.
    /// </summary>
    public static Outfit Numbered(int number) =>
        new(
            number % 2 == 1,
            Skins[number % Skins.Length],
            Hairs[number % Hairs.Length],
            Tops[number % Tops.Length],
            Bottoms[number / 2 % Bottoms.Length],
            ShortSleeves: number % 3 > 0,
            Shorts: number % 5 < 2,
            Cap: number % 4 == 2 ? Tops[(number + 4) % Tops.Length] : null
        );
}
