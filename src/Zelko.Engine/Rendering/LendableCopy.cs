namespace Zelko.Engine.Rendering;

/// <summary>
/// Data kept in memory that, where nothing writes into it once drawn, the graphics card may keep the only copy of; the
/// first read after that fetches it back.
/// </summary>
internal struct LendableCopy<T>(T value)
{
    private T value = value;
    private Func<T>? lentTo;

    /// <summary>Whether nothing writes into it once it is drawn.</summary>
    public bool MayBeLent { get; set; }

    public readonly bool IsLent => lentTo is not null;

    /// <summary>Asks a lent copy back first, so a reader always finds it.</summary>
    public T Value => lentTo is null ? value : TakeBack();

    /// <summary>Drops the data, to be fetched from whoever holds the copy when it is next read.</summary>
    public void Lend(Func<T> fetch) => (value, lentTo) = (default!, fetch);

    private T TakeBack()
    {
        var back = lentTo!();
        (value, lentTo) = (back, null);
        return back;
    }
}
