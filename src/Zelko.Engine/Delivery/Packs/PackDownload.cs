/*
 * Runs two routines side by side: one reports progress each frame, the other fetches, checks and
 * stores the missing files in turn. They share the byte count and the current transfer, and End
 * stops both, whether the fetch finished, failed or was canceled. A listener has to be added
 * before Start to hear every report.
 */
namespace Zelko.Engine.Delivery;

/// <summary>Fetches the missing files of one pack, one after another. What has arrived stays for the next attempt.</summary>
internal sealed class PackDownload(string name, string folder)
{
    private Routine? fetching;
    private Routine? reporting;
    private HttpTransfer? transfer;
    /// <summary>
    /// Counts only files stored by this run, not those that were already in the folder.
    /// </summary>
    private long storedBytes;

    public event Action<PackReport>? Reported;

    public bool IsRunning => fetching is { IsRunning: true };

    public void Start(BundleLocation[] missing, BundleInfo[] wholePack)
    {
        reporting = Routine.Start(async wait =>
        {
            while (true)
            {
                await wait.NextFrame();
                Report(PackStatus.Downloading);
            }
        });
        fetching = Routine.Start(async wait => End(await Fetch(wait, missing, wholePack)));
    }

    public void Cancel()
    {
        if (IsRunning)
            End(PackStatus.Canceled);
    }

    private async Task<PackStatus> Fetch(Wait wait, BundleLocation[] missing, BundleInfo[] wholePack)
    {
        try
        {
            await wait.Offload(() => RemoveAllBut(wholePack));
            foreach (var location in missing)
            {
                // The new sum and the cleared transfer are assigned together once the file is
                // stored, so no report counts it twice: with 100 bytes stored and a file of 40
                // arrived, reports read 140 before and after.
                var file = await BundleProvider.Download(wait, location, started => transfer = started);
                (storedBytes, transfer) = (storedBytes + await wait.Offload(() => Store(location.Bundle, file)), null);
            }

            Report(PackStatus.Transferring);
            return PackStatus.Completed;
        }
        catch (Exception error) when (error is ContentException || DataFiles.IsDiskFailure(error))
        {
            Log.Warning($"The asset pack \"{name}\" cannot be downloaded. {error.Message}");
            return PackStatus.Failed;
        }
    }

    /// <summary>Makes room: files of an earlier version of the pack are of no more use.</summary>
    private int RemoveAllBut(BundleInfo[] bundles)
    {
        // Goes by file name alone, so drafts left by an interrupted write are deleted too.
        var stale = Directory
            .CreateDirectory(folder)
            .GetFiles()
            .ExceptBy(bundles.Select(bundle => bundle.FileName), file => file.Name)
            .ToList();
        stale.ForEach(file => file.Delete());
        return stale.Count;
    }

    private int Store(BundleInfo bundle, byte[] file)
    {
        DataFiles.Replace(Path.Join(folder, bundle.FileName), file);
        return file.Length;
    }

    private void End(PackStatus status)
    {
        // Reporting stops before the last report, so that no Downloading follows the final status.
        fetching?.Stop();
        reporting?.Stop();
        transfer?.Cancel();
        Report(status);
    }

    private void Report(PackStatus status) =>
        Reported?.Invoke(new PackReport(name, status, storedBytes + (transfer?.BytesReceived ?? 0)));
}
