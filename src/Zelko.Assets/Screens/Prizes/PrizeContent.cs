/*
 * Enters the wheel's parts, its default face, the shop pictures and the car offer screen in the
 * content book. Pictures are passed as functions, so Register itself paints nothing.
 */
namespace Zelko.Assets.Screens;

/// <summary>Registers the pictures of the wheel and the shop, and the screen of the car offer.</summary>
internal static class PrizeContent
{
    /// <summary>
    /// The same name registers the asset, reads it and adds it to the bundle, so the three uses
    /// have to stay equal.
    /// </summary>
    public const string DefaultFace = "Wheel_Default";

    public static void Register(ContentBook book)
    {
        Dictionary<string, Func<Texture>> parts = new()
        {
            [$"{WheelPrizes.PictureFolder}/spinwheel.png"] = () => WheelPictures.Face(withPrizes: true),
            [$"{WheelPrizes.PictureFolder}/pointer.png"] = WheelPictures.Pointer,
            [$"{WheelPrizes.PictureFolder}/stand.png"] = WheelPictures.Stand,
            [$"{WheelPrizes.PictureFolder}/centre.png"] = WheelPictures.Centre,
        };
        foreach (var (key, paint) in parts)
            book.Asset(key, "prizes", Shelf.SpinWheel, paint);

        book.ResourceAsset(
            DefaultFace,
            data => data.Texture(DefaultFace),
            book.Bundle(
                "prizes/default-face",
                Shelf.BuiltIn,
                bundle => bundle.Add(DefaultFace, WheelPictures.Face(withPrizes: false)),
                readForEachLoad: true
            )
        );
        // Each offer is served as a PNG under its own PicturePath, with the heap drawn inside the
        // function.
        foreach (var offer in ShopOffer.All)
            book.ServedFile(offer.PicturePath, () => PictureCodec.EncodePng(CoinHeaps.Of(offer)));
        book.Template(ScreensManager.ContentKeyOf(ScreenName.LoanOrFreeCarOptionScreen), CarOfferLayout.Build);
    }
}
