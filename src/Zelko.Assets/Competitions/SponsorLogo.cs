namespace Zelko.Assets.Competitions;

/// <summary>A brand's mark and name on a clear ground, for dark panels.</summary>
internal static class SponsorLogo
{
    /// <summary>In the order of the brands' ids.</summary>
    private static readonly Icon[] Marks =
    [
        Icon.FlagCheckered,
        Icon.Bolt,
        Icon.Dharmachakra,
        Icon.Fire,
        Icon.GasPump,
        Icon.Music,
    ];

    public static Texture Paint(Brand brand)
    {
        var color = Color.Parse(brand.Color);
        using var easel = new Easel(new(384f, 96f), Color.White.WithAlpha(0f));
        return easel
            .Shape(color, new(18f, 6f), new(108f, 6f), new(91f, 90f), new(1f, 90f))
            .Symbol(Marks[(brand.Id - 1) % Marks.Length], new(54f, 48f), 50f, Theme.Ink)
            .Text(brand.Name, new(248f, 48f), 44f, 250f, Theme.White, slanted: true)
            .ToTexture();
    }
}
