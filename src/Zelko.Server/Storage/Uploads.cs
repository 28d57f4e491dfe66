namespace Zelko.Server.Storage;

/// <summary>
/// The archives of driven lines that clients upload after online races. They are taken only while the remote config
/// asks for them, up to a size and a number an hour, and are copied to the disk after the server's turn.
/// </summary>
internal sealed class Uploads(ServerOptions options, Calendar calendar, Allowances allowances)
{
    public const long LargestBytes = 8_000_000;

    private static readonly Allowance ByAccount = Allowance.PerHour("upload", 20);
    private static readonly Allowance FromAddress = Allowance.PerHour("upload from", 60);

    /// <summary>The archive is stored under a name of the server's own making.</summary>
    public void Keep(Account account, Form form)
    {
        if (!options.CollectTrackPoints)
            throw new RefusedException("Driven lines are not collected on this server.");
        var archive = form.File("gamedata");
        if (archive.Length > LargestBytes)
            throw new RefusedException("This file is too large.");
        allowances.Take((ByAccount, Allowance.Of(account)), (FromAddress, form.Caller));

        var folder = OwnerOnly.Folder(Path.Combine(options.DataDirectory, "uploads"));
        var path = Path.Combine(folder.FullName, $"{account.Id}-{calendar.Now:yyyyMMdd-HHmmss}-{Secret.Id()[..6]}.zip");
        form.Afterwards(async abandoned =>
        {
            try
            {
                await using var file = OwnerOnly.NewFile(path);
                await archive.CopyToAsync(file, abandoned);
            }
            catch
            {
                File.Delete(path);
                throw;
            }
        });
    }
}
