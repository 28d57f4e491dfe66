using Zelko.Assets.Catalog;
using Zelko.Harness;

namespace Zelko.Game.Tests.Content;

/// <summary>A fresh install of a small book of content, served by the real server.</summary>
public abstract class DeliveryTest : IDisposable
{
    protected DeliveryTest() =>
        Play = Playthrough.Launch(LaunchOptions.Bare with { Book = SmallBook(), FreshInstall = true });

    protected static ContentManager Content => ContentManager.Instance;
    protected static ContentDelivery Delivery => ContentDelivery.Current;
    protected Playthrough Play { get; }

    public void Dispose()
    {
        Play.Dispose();
        GC.SuppressFinalize(this);
    }

    protected BundleInfo Info(string bundle) => Play.Bake.Bundles.Single(each => each.Info.Name == bundle).Info;

    protected string CachePath(string bundle) => new BundleCache(Play.Device.DataFolder).PathOf(Info(bundle));

    protected ContentHandle<T> Finished<T>(ContentHandle<T> handle)
    {
        Play.WaitUntil(() => handle.IsDone);
        return handle;
    }

    private static ContentBook SmallBook()
    {
        var book = new ContentBook();
        book.Asset("Red", "pictures", Shelf.Main, () => Texture.Paint(4, 4, _ => Color.Red));
        book.Asset("Blue", "pictures", Shelf.Main, () => Texture.Paint(4, 4, _ => Color.Blue));
        book.Asset("League", "pictures", Shelf.Leaderboard, () => Texture.Paint(4, 4, _ => Color.Green));
        var crate = book.Bundle("../../crate", Shelf.Main, bundle => bundle.Add("crate", new Node("Crate")));
        book.Template("Crate", data => data.Instantiate("crate"), crate);

        var parts = Enumerable
            .Range(0, 4)
            .Select(part => book.Bundle($"town/{part}", Shelf.Scenes, bundle => bundle.Add($"{part}", Noise(part))));
        book.Scene("Town", _ => new Scene("Town"), [.. parts]);
        book.Asset("Bot", "bots", Shelf.BotCars, () => Noise(9));
        return book;
    }

    private static byte[] Noise(int seed)
    {
        var bytes = new byte[50_000];
        new Random(seed).NextBytes(bytes);
        return bytes;
    }
}
