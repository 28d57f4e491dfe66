namespace Zelko.Assets.Cars;

/// <summary>How many centimetres the body is drawn in at each of its <see cref="Heights"/>, from sill to shoulder.</summary>
internal sealed class Profile(params float[] insets)
{
    /// <summary>Shares of the body's height.</summary>
    public static readonly float[] Heights = [0f, 0.1f, 0.23f, 0.37f, 0.5f, 0.62f, 0.73f, 0.82f, 0.91f, 0.97f, 1f];

    /// <summary>How sharply the panel folds at each height: 0 is round, 1 a crease.</summary>
    public static readonly float[] Creases = [0f, 1f, 0f, 0.3f, 0f, 0f, 1f, 0f, 0f, 0.2f, 0f];

    public static readonly Profile SculptedSide = new(2, 1.5f, 5, 5.5f, 4, 2, 0, 2, 4.5f, 7.5f, 12);
    public static readonly Profile BarrelSide = new(6, 4, 3.5f, 2, 1, 0.5f, 0, 2, 4.5f, 7.5f, 12);
    public static readonly Profile ChiselledSide = new(1, 1, 8, 8, 5.5f, 2.7f, 0, 3.3f, 6.6f, 9, 11);
    public static readonly Profile FlatSide = new(2, 0, 0, 0, 0, 0, 0.5f, 1.5f, 3, 5, 10);

    public static readonly Profile RoundNose = new(3, 1, 2, 1, 0, 0, 1, 4, 8, 13, 20);
    public static readonly Profile SharkNose = new(4, 3, 8, 8, 6, 3, 0, 2, 6, 11, 18);
    public static readonly Profile BluntNose = new(5, 2, 2, 0, 2, 3, 3, 2.5f, 2, 3, 8);
    public static readonly Profile RakedNose = new(3, 0, 0, 1, 6, 22, 37, 49, 61, 71, 84);

    public static readonly Profile DuckTail = new(16, 8, 3, 0, 1, 4, 7, 7, 4, 1, 3);
    public static readonly Profile RoundTail = new(12, 5, 1, 0, 1, 4, 4, 6, 8, 11, 16);
    public static readonly Profile CutTail = new(24, 14, 10, 8, 7, 6, 4, 3, 1, 0, 3);

    public float this[int row] => insets[row] / 100f;
}
