/*
 * Fills a shop card from an offer and animates it once its picture has arrived. Init sets the
 * texts and tint and hides the coin; updateImage then shows the picture and starts two looping
 * sequences, or switches the card off when there is none. Rest kills both sequences and restores
 * the starting pose, on creation, on disabling and before each new animation.
 */
namespace Zelko.Game.Garage;

/// <summary>One card of the shop: tinted, with glints that run along its edges and stars that twinkle.</summary>
public sealed class ShopReferenceContainer : Component
{
    /// <summary>
    /// The left glint starts at -165 and the right one at 165, and each slides to the other's
    /// starting height.
    /// </summary>
    private const float GlowReach = 165f;
    private const float StepSeconds = 0.5f;

    private Sequence? sq;
    private Sequence? sq1;

    public required Label title_Text { get; init; }
    public required Label offer_Text { get; init; }
    public required Label jt_Text { get; init; }
    public required Node offer_Go { get; init; }

    /// <summary>The grounds of the card, its title and its reward, which take the offer's colour.</summary>
    public required IReadOnlyList<Image> tinted { get; init; }
    public required Image glow_Img { get; init; }
    public required Image coin_Img { get; init; }
    public required Image leftGlow_Img { get; init; }
    public required Image rightGlow_Img { get; init; }

    /// <summary>Where the two glints end.</summary>
    public required IReadOnlyList<Widget> edgeStars { get; init; }
    public required IReadOnlyList<Widget> coinStars { get; init; }

    public void Init(Store offer)
    {
        (title_Text.Value, offer_Text.Value, jt_Text.Value) = (offer.title, offer.label, offer.reward);
        offer_Go.Active = offer.label != "";
        // Text that does not parse gives grey, so a reused card does not keep its last offer's
        // tint.
        var productColor = Color.TryParse(offer.color, out var parsed) ? parsed : Color.Grey;
        foreach (var ground in tinted)
            ground.Color = productColor;
        glow_Img.Color = productColor.WithAlpha(0.25f);
        coin_Img.Active = false;
    }

    /// <summary>A card without a picture is not shown.</summary>
    public void updateImage(Texture? picture)
    {
        coin_Img.Texture = picture;
        coin_Img.Active = picture is not null;
        if (picture is null)
            Node.Active = false;
        else if (Node.IsActive)
            GlowAnimation();
    }

    protected override void OnCreate() => Rest();

    protected override void OnDisable() => Rest();

    /// <summary>
    /// Each star grows from the given time while turning 90 degrees, then shrinks to nothing over
    /// another quarter turn. With a start of 1.5 and steps of 0.5 seconds, the edge stars peak at 2
    /// and vanish at 2.5.
    /// </summary>
    private static Sequence Twinkle(Sequence sequence, IEnumerable<Widget> stars, float at, float scale)
    {
        var quarterTurn = new Vector3(0f, 0f, 90f);
        foreach (var star in stars)
        {
            sequence
                .Insert(at, star.ScaleTo(scale, StepSeconds))
                .Insert(at, star.RotateBy(quarterTurn, StepSeconds))
                .Insert(at + StepSeconds, star.ScaleTo(0f, StepSeconds))
                .Insert(at + StepSeconds, star.RotateBy(quarterTurn, StepSeconds));
        }

        return sequence.Looping();
    }

    private void GlowAnimation()
    {
        // Has to come first: the glints' end heights below are their current Y negated, which is
        // right only from the starting pose.
        Rest();
        sq = Tween.Sequence();
        foreach (var glint in (Image[])[leftGlow_Img, rightGlow_Img])
            sq.Insert(0f, glint.SlideYTo(-glint.Y, 2f))
                .Insert(0f, glint.FadeTo(1f, StepSeconds))
                .Insert(1.5f, glint.FadeTo(0f, StepSeconds));
        // The stars light up as the glints begin to fade, and Twinkle sets the whole of sq
        // looping, glints included.
        Twinkle(sq, edgeStars, at: 1.5f, scale: 2f);
        sq1 = Twinkle(Tween.Sequence().Delayed(3f), coinStars, at: 0f, scale: 1.5f);
    }

    private void Rest()
    {
        sq?.Kill();
        sq1?.Kill();
        (leftGlow_Img.Y, rightGlow_Img.Y) = (-GlowReach, GlowReach);
        leftGlow_Img.Alpha = rightGlow_Img.Alpha = 0f;
        foreach (var star in edgeStars.Concat(coinStars))
            star.Scaled(0f).Rotated(0f);
    }
}
