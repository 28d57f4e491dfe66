using System.Text.RegularExpressions;

namespace Zelko.Harness;

/// <summary>A server that runs in another process, and the folder that it writes its mail to.</summary>
public sealed record RemoteServer(Uri Address, string OutboxFolder)
{
    internal string LatestCodeFor(string email)
    {
        var mail = Directory
            .GetFiles(OutboxFolder)
            .OrderBy(File.GetLastWriteTimeUtc)
            .Select(File.ReadAllText)
            .Last(text => text.StartsWith($"To: {email}\n"));
        return Regex.Match(mail, @"\b\d{6}\b").Value;
    }
}
