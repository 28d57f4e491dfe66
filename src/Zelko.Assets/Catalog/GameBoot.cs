namespace Zelko.Assets.Catalog;

/// <summary>Starts the game in a running engine. The desktop launcher and the harness both come in here.</summary>
public static class GameBoot
{
    /// <summary>Connects the engine to the device, the built-in content and the content server.</summary>
    public static void Provide(Runtime runtime, IDevice device, AppSettings settings, ContentBook book, Bake bake)
    {
        var factories = book.Keys.ToDictionary(
            each => each.Key,
            each => new Func<ContentData, object>(each.Value.MakeFrom)
        );

        runtime.Provide(device);
        runtime.Provide(settings);
        runtime.Provide(book.Library(bake.Read, bake.BuiltInFolder));
        runtime.Provide(
            new ContentDelivery(settings.Server + Bake.MainCatalog, factories)
            {
                IsNeeded = name => book.Bundles.GetValueOrDefault(name)?.NeededWhen?.Invoke() ?? true,
            }
        );
        if (Runtime.Find<IPackService>() is null)
            runtime.Provide<IPackService>(new ServedPacks(settings.Server + Bake.PackList));
    }

    public static void EnterFirstScene() =>
        Stage.Enter(BuiltIn.Scene(ManageScenes.NameOf(Scenes.Reruveroz_I)), LoadMode.Single);
}
