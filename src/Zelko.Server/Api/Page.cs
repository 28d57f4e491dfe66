namespace Zelko.Server.Api;

/// <summary>One page of a list that the client walks by position.</summary>
internal readonly record struct Page(int Start, int Size)
{
    public const int UsualSize = 10;

    /// <summary>How many rows to read: one more than is sent tells whether another page follows.</summary>
    public int Limit => Size + 1;

    public static Page Of(Form form, int size = UsualSize) =>
        new(Math.Max(0, form.OptionalNumber("start_index") ?? 0), size);

    public object Answer<T>(string key, IReadOnlyList<T> rows, Func<T, object> write) =>
        new Dictionary<string, object>
        {
            [key] = rows.Take(Size).Select(write),
            ["load_more"] = (rows.Count > Size).YesNo,
            ["end_index"] = Start + Math.Min(rows.Count, Size),
        };
}
