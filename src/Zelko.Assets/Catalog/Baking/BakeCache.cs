using System.Text;

namespace Zelko.Assets.Catalog;

/// <summary>
/// The bake of the running build, kept in the user's cache so that the game, tests and tools share it. Each
/// installation or checkout has a folder of its own there.
/// </summary>
public static class BakeCache
{
    /// <summary>
    /// For developers: a list of name prefixes, or "none". Only bundles and served files that start with one of them,
    /// or are new, are baked again after a build; the rest is taken from the last bake, even if its recipe changed.
    /// A checkout that has never baked borrows the newest bake of another.
    /// </summary>
    public const string RebakeVariable = "ZELKO_REBAKE";

    private static readonly TimeSpan LockRetry = TimeSpan.FromMilliseconds(100);
    private static readonly Lock Gate = new();

    /// <summary>The open marker file keeps other processes from removing the bake while this one lives.</summary>
    private static (Bake Bake, FileStream Marker)? inUse;

    /// <summary>Bakes first if the recipes may have changed, or waits for the process that is doing so.</summary>
    public static Bake Ensure(BakeOptions options)
    {
        lock (Gate)
            return (inUse ??= OpenOrBake(options)).Bake;
    }

    private static (Bake, FileStream) OpenOrBake(BakeOptions options)
    {
        var root = Directory.CreateDirectory(Path.Join(UserCache(), "Zelko", ShortHash(Installation())));
        using var turn = WaitForTurn(Path.Join(root.FullName, "lock"));

        var whole = Path.Join(root.FullName, BuildStamp());
        var prefixes = Environment.GetEnvironmentVariable(RebakeVariable) ?? "";
        var partial = $"{whole}-{ShortHash(prefixes)}";
        var earlier = prefixes.Length > 0 ? Latest(root) ?? Latest(root.Parent?.GetDirectories() ?? []) : null;
        using var borrowed = earlier is null ? null : MarkInUse(earlier);
        var reuse = earlier is null ? null : new BakeReuse(earlier, prefixes.Split(','));
        var bake = Bake.Open(whole)
            ?? (reuse is null ? null : Bake.Open(partial))
            ?? new Baker(GameContent.Book, reuse is null ? whole : partial, options, reuse).Run();

        var marker = MarkInUse(bake);
        borrowed?.Dispose();
        foreach (var old in root.GetDirectories().Where(folder => folder.FullName != bake.Folder))
            RemoveUnlessInUse(old);
        return (bake, marker);
    }

    private static Bake? Latest(params DirectoryInfo[] roots) =>
        roots
            .SelectMany(root => root.GetDirectories())
            .OrderByDescending(folder => folder.LastWriteTimeUtc)
            .Select(folder => Bake.Open(folder.FullName))
            .FirstOrDefault(bake => bake is not null);

    private static FileStream WaitForTurn(string lockFile)
    {
        while (true)
        {
            try
            {
                return File.Open(lockFile, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            }
            catch (IOException) when (File.Exists(lockFile))
            {
                Thread.Sleep(LockRetry);
            }
        }
    }

    private static void RemoveUnlessInUse(DirectoryInfo bake)
    {
        try
        {
            File.Open(MarkerIn(bake.FullName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None).Dispose();
            bake.Delete(recursive: true);
        }
        catch (Exception error) when (DataFiles.IsDiskFailure(error))
        {
            // An older build is still running on it; a later launch will remove it.
        }
    }

    private static FileStream MarkInUse(Bake bake) =>
        File.Open(MarkerIn(bake.Folder), FileMode.OpenOrCreate, FileAccess.Read, FileShare.Read);

    private static string MarkerIn(string folder) => Path.Join(folder, "in-use");

    /// <summary>The build ids of the assemblies whose code the recipes run.</summary>
    private static string BuildStamp()
    {
        Type[] producers = [typeof(Bundle), typeof(ContentManager), typeof(World.Tables.CarRoster), typeof(Baker)];
        return ShortHash(string.Concat(producers.Select(type => type.Module.ModuleVersionId)));
    }

    /// <summary>The checkout that the program was built in, or else its own folder.</summary>
    private static string Installation()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Join(folder.FullName, "Zelko.slnx")))
                return folder.FullName;
        }

        return AppContext.BaseDirectory;
    }

    private static string UserCache()
    {
        if (OperatingSystem.IsWindows())
            return Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);

        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { Length: > 0 } chosen
            ? chosen
            : Path.Join(home, OperatingSystem.IsMacOS() ? "Library/Caches" : ".cache");
    }

    private static string ShortHash(string text) => BundleFile.Hash(Encoding.UTF8.GetBytes(text))[..12];
}
