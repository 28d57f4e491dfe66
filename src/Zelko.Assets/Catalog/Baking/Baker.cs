/*
 * Turns a content book into a bake on disk. Run makes one job of each bundle and served file,
 * spreads them over threads through RunJob and, only if all succeed, writes the catalogs and then
 * the index. The jobs share the index, guarded by a lock, the failure queue and the finished
 * counter. An instance serves for one Run, since none of these is reset.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Zelko.Assets.Catalog;

/// <summary>Runs a book's recipes on all cores and writes the bundles, catalogs and plain files.</summary>
public sealed class Baker
{
    private const double SlowRecipeSeconds = 1.5;

    private readonly ContentBook book;
    private readonly BakeOptions options;
    private readonly BakeReuse? reuse;
    private readonly Bake bake;
    private readonly ConcurrentQueue<Exception> failures = [];
    private int finished;

    internal Baker(ContentBook book, string folder, BakeOptions options, BakeReuse? reuse = null)
    {
        (this.book, this.options, this.reuse) = (book, options, reuse);
        bake = new Bake(folder, new BakeIndex(BundleFile.Format, new(StringComparer.Ordinal)));
    }

    public static Bake BakeInto(string folder, ContentBook book, BakeOptions? options = null) =>
        new Baker(book, Path.GetFullPath(folder), options ?? new()).Run();

    internal Bake Run()
    {
        var started = Stopwatch.GetTimestamp();

        // Packs hold the largest recipes; starting with them keeps every core busy to the end.
        (string Name, Action Work)[] jobs =
        [
            .. book
                .Bundles.Values.OrderBy(recipe => recipe.Shelf != Shelf.Scenes)
                .Select(recipe => (recipe.Name, new Action(() => BakeBundle(recipe)))),
            .. book.ServedFiles.Select(file => (file.Key, new Action(() => BakeFile(file.Key, file.Value)))),
        ];
        // NoBuffering hands out one job at a time in list order; with buffering, one thread could
        // take several large packs at once.
        Parallel.ForEach(
            Partitioner.Create(jobs.AsEnumerable(), EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
            job => RunJob(job.Name, job.Work, jobs.Length)
        );
        // A failed bundle is absent from the index, where the catalogs look bundles up, so this
        // must come before they are written.
        if (!failures.IsEmpty)
            throw new AggregateException("Some recipes failed.", failures);

        CatalogWriter.Write(book, bake);
        bake.Finish();
        var megabytes = bake.Bundles.Sum(bundle => bundle.Info.Size) / 1e6;
        var seconds = Stopwatch.GetElapsedTime(started).TotalSeconds;
        options.Report?.Invoke($"Baked {jobs.Length} files ({megabytes:0.0} MB of bundles) in {seconds:0.0} s.");
        return bake;
    }

    internal static void Write(string path, byte[] file)
    {
        new FileInfo(path).Directory?.Create();
        File.WriteAllBytes(path, file);
    }

    private void RunJob(string name, Action work, int jobCount)
    {
        var started = Stopwatch.GetTimestamp();
        // A failure is kept rather than thrown, so that the other jobs still run and one bake
        // reports all broken recipes.
        try
        {
            work();
        }
        catch (Exception error)
        {
            failures.Enqueue(new InvalidOperationException($"The recipe of {name} failed.", error));
        }

        if (Stopwatch.GetElapsedTime(started).TotalSeconds is var seconds and >= SlowRecipeSeconds)
            options.Report?.Invoke($"{seconds, 5:0.0} s  {name}");
        // Failed jobs count too: the third of 4 to end gives 0.75. Threads may deliver their calls
        // out of order.
        options.Progress?.Invoke(Interlocked.Increment(ref finished) / (float)jobCount);
    }

    private void BakeBundle(BundleRecipe recipe)
    {
        // Built-in bundles are read while the game waits and never travel, so they are stored as they are, to be read
        // straight from the disk.
        var file =
            reuse?.Covers(recipe.Name) == true && reuse.Earlier.Index.Bundles.TryGetValue(recipe.Name, out var earlier)
                ? File.ReadAllBytes(reuse.Earlier.PathOf(earlier))
            : recipe.Shelf == Shelf.BuiltIn ? BundleFile.WriteStored(recipe.Make())
            : BundleFile.Write(recipe.Make());

        // Hash and size are those of the bytes as stored, and come first because PathOf finds the
        // file's place from Info.
        var bundle = new BakedBundle(new BundleInfo(recipe.Name, BundleFile.Hash(file), file.Length), recipe.Shelf);
        Write(bake.PathOf(bundle), file);
        // A sorted dictionary can't take adds from several threads at once.
        lock (bake.Index)
            bake.Index.Bundles.Add(recipe.Name, bundle);
    }

    private void BakeFile(string path, Func<byte[]> recipe)
    {
        // File.Exists is false for null, so the recipe runs without reuse, for a rebaked prefix,
        // or when the earlier bake lacks the file.
        var earlier = reuse?.Covers(path) == true ? Path.Join(reuse.Earlier.ServedFolder, path) : null;
        Write(Path.Join(bake.ServedFolder, path), File.Exists(earlier) ? File.ReadAllBytes(earlier) : recipe());
    }
}
