/*
 * Models the shop pictures in 3D: Of piles coins into one mesh, stack by stack, and photographs
 * it. The offer's Id sets the number and height of the stacks and goes into the dice that scatter,
 * turn and shade the coins.
 */
namespace Zelko.Assets.Screens;

/// <summary>The shop's pictures: stacks of real coins, more of them for a larger offer.</summary>
internal static class CoinHeaps
{
    /// <summary>
    /// Slightly more than the rim's height of 0.18, so stacked coins do not touch.
    /// </summary>
    private const float Thickness = 0.2f;
    private const float GoldenAngle = 137.5f;

    /// <summary>
    /// Pairs of radius and height that Lathe turns round the axis. The face lies at 0.14, below the
    /// rim at 0.18, and the letter fills just that depth.
    /// </summary>
    private static readonly Vector2[] Profile =
    [
        new(0f, 0f),
        new(0.96f, 0f),
        new(1f, 0.04f),
        new(1f, 0.14f),
        new(0.96f, 0.18f),
        new(0.84f, 0.18f),
        new(0.8f, 0.14f),
        new(0f, 0.14f),
    ];

    private static readonly Vector2[] Letter =
    [
        new(-0.34f, 0.44f),
        new(0.46f, 0.44f),
        new(0.42f, 0.26f),
        new(-0.1f, -0.24f),
        new(0.38f, -0.24f),
        new(0.34f, -0.44f),
        new(-0.46f, -0.44f),
        new(-0.42f, -0.26f),
        new(0.1f, 0.24f),
        new(-0.38f, 0.24f),
    ];

    public static Texture Of(ShopOffer offer)
    {
        var (mesh, dice) = (new MeshBuilder(), new Dice(offer.Id));
        // Integer division drops the remainder: Id 1 gives 1 stack, Id 2 gives 4 and Id 3 gives 7.
        var stacks = 1 + offer.Id * offer.Id * 3 / 4;
        var reach = 1f + 1.35f * MathF.Sqrt(stacks - 1f);
        for (var stack = 0; stack < stacks; stack++)
        {
            // Turning by the golden angle while the distance grows with a square root spreads the
            // stacks evenly. The first ring starts at 1.3 * sqrt(2.5), about 2.06, just clear of
            // the middle coins of radius 1.
            var foot =
                Quaternion.FromEuler(0f, stack * GoldenAngle, 0f)
                * Vector3.Forward
                * (stack == 0 ? 0f : 1.3f * MathF.Sqrt(stack + 1.5f));
            // The middle stack gets 5 + 5 * Id coins, 15 for Id 2. Stacks get lower outwards, and
            // higher with Z, away from the camera, so the front ones hide less.
            var coins = (int)((5f + 5f * offer.Id) * (1f - 0.6f * foot.Length() / reach + 0.25f * foot.Z / reach));
            for (var coin = 0; coin < coins; coin++)
                Coin(
                    foot + (dice.InsideSphere() * 0.1f).Flat + Vector3.Up * coin * Thickness,
                    Quaternion.FromEuler(0f, dice.Range(-30f, 30f), 0f),
                    1f
                );
        }

        Coin(new(0.9f, 1.15f, -reach - 0.6f), Quaternion.FromEuler(-72f, 12f, 0f), 1.2f);
        var distance = 7.5f + 3.5f * reach;
        var gold = new Material { Metallic = 0.45f, Glossiness = 0.6f };
        return Photo.Take(
            mesh.ToNode("Coins", gold),
            new Shot(512, 512, new(0f, distance * 0.45f, -distance), new(0f, 0.5f + 0.15f * reach, 0f))
            {
                SunDirection = new(0.5f, -0.8f, 0.7f),
                ShadowReach = reach + 4f,
            }
        );

        void Coin(Vector3 at, Quaternion turn, float scale)
        {
            using (mesh.At(at, turn, new Vector3(scale)))
                mesh.Paint(Color.Hex(0xFFC21F) * dice.Range(0.88f, 1f))
                    .Lathe(Profile, 28)
                    .Paint(0xB87400)
                    .Extrude(Letter, 0.14f, 0.18f);
        }
    }
}
