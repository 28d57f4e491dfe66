namespace Zelko.Engine.Delivery;

/// <summary>Delivers asset packs: named sets of bundles that are installed ahead of their use. It calls back on the frame thread.</summary>
public interface IPackService
{
    /// <summary>Answers with the bytes that the packs still need, and the state of each.</summary>
    void Query(IReadOnlyList<string> packs, Action<long, IReadOnlyList<PackReport>> answered);

    /// <summary>Reports on each pack, again and again until it has ended.</summary>
    void Download(IReadOnlyList<string> packs, Action<PackReport> reported);

    void Cancel(IReadOnlyList<string> packs);

    /// <summary>Asks whether the download may use a metered connection.</summary>
    void RequestMobileData(Action<bool> answered);

    /// <summary>The folder of a completed pack; empty when it has none.</summary>
    string FolderOf(string pack);
}
