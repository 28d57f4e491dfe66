using System.Globalization;
using System.Text;

namespace Zelko.Server.Accounts;

/// <summary>
/// What two nicknames are compared by: the compatibility decomposition of the name (so that wide, styled and ligature
/// letters count as the plain ones), folded to lower case, with letters of other scripts that look like Latin ones read
/// as those, and runs of spaces as one. The runtime is built without the platform's Unicode library, so the
/// decompositions come from a table of our own.
/// </summary>
internal static class NameKey
{
    private static readonly Lazy<Tables> Data = new(Tables.Load);

    // Cyrillic and Greek letters, in lower case, that are drawn like Latin ones.
    private static readonly Dictionary<int, string> LookAlikes = new()
    {
        ['а'] = "a",
        ['в'] = "b",
        ['е'] = "e",
        ['ё'] = "e",
        ['к'] = "k",
        ['м'] = "m",
        ['н'] = "h",
        ['о'] = "o",
        ['р'] = "p",
        ['с'] = "c",
        ['т'] = "t",
        ['у'] = "y",
        ['х'] = "x",
        ['ѕ'] = "s",
        ['і'] = "i",
        ['ї'] = "i",
        ['ј'] = "j",
        ['ԁ'] = "d",
        ['һ'] = "h",
        ['ӏ'] = "l",
        ['ԛ'] = "q",
        ['ԝ'] = "w",
        ['ү'] = "y",
        ['ɡ'] = "g",
        ['α'] = "a",
        ['β'] = "b",
        ['ε'] = "e",
        ['η'] = "n",
        ['ι'] = "i",
        ['κ'] = "k",
        ['ν'] = "v",
        ['ο'] = "o",
        ['ρ'] = "p",
        ['τ'] = "t",
        ['υ'] = "u",
        ['χ'] = "x",
        ['ω'] = "w",
        ['ς'] = "c",
        ['μ'] = "u",
        ['ß'] = "ss",
    };

    public static string Of(string nickname)
    {
        var folded = new StringBuilder();
        foreach (var rune in Decomposed(nickname))
        {
            var lower = Rune.ToLowerInvariant(rune);
            if (LookAlikes.TryGetValue(lower.Value, out var latin))
                folded.Append(latin);
            else
                folded.Append(lower.ToString());
        }
        // Lower case can bring back letters that decompose, as the Kelvin sign does.
        var key = new StringBuilder();
        foreach (var rune in Decomposed(folded.ToString()))
        {
            if (Rune.IsWhiteSpace(rune))
            {
                if (key.Length > 0 && key[^1] != ' ')
                    key.Append(' ');
            }
            else
            {
                key.Append(rune.ToString());
            }
        }
        return key.ToString().TrimEnd();
    }

    /// <summary>
    /// One accent on a letter is writing; more are a way to look like another name. A mark typed after a letter counts
    /// with those the letter is written with, so that an accented letter takes no second accent either.
    /// </summary>
    public static bool HasStackedMarks(string nickname)
    {
        var marks = 0;
        foreach (var rune in nickname.EnumerateRunes())
        {
            if (!IsMark(rune))
                marks = Decomposed(rune.ToString()).Count(IsMark);
            else if (++marks > 1)
                return true;
        }
        return false;
    }

    private static bool IsMark(Rune rune) =>
        Rune.GetUnicodeCategory(rune)
            is UnicodeCategory.NonSpacingMark
                or UnicodeCategory.SpacingCombiningMark
                or UnicodeCategory.EnclosingMark;

    /// <summary>The compatibility decomposition, with each run of combining marks in canonical order.</summary>
    private static List<Rune> Decomposed(string text)
    {
        var tables = Data.Value;
        List<Rune> runes = [];
        foreach (var rune in text.EnumerateRunes())
        {
            if (tables.Decompositions.TryGetValue(rune.Value, out var parts))
                runes.AddRange(parts.Select(part => new Rune(part)));
            else
                runes.Add(rune);
        }
        // A stable sort of each run of marks by combining class; marks of one class keep their order.
        for (var start = 0; start < runes.Count; start++)
        {
            var end = start;
            while (end < runes.Count && tables.ClassOf(runes[end]) > 0)
                end++;
            if (end - start > 1)
            {
                var sorted = runes[start..end].OrderBy(tables.ClassOf).ToList();
                runes.RemoveRange(start, end - start);
                runes.InsertRange(start, sorted);
            }
            start = end;
        }
        return runes;
    }

    private sealed record Tables(Dictionary<int, int[]> Decompositions, List<(int First, int Last, int Class)> Classes)
    {
        public int ClassOf(Rune rune)
        {
            var (low, high) = (0, Classes.Count - 1);
            while (low <= high)
            {
                var middle = (low + high) / 2;
                var (first, last, value) = Classes[middle];
                if (rune.Value < first)
                    high = middle - 1;
                else if (rune.Value > last)
                    low = middle + 1;
                else
                    return value;
            }
            return 0;
        }

        public static Tables Load()
        {
            using var stream = typeof(NameKey).Assembly.GetManifestResourceStream("Decompositions.txt")
                ?? throw new FileNotFoundException("Decompositions.txt");
            using var reader = new StreamReader(stream);
            var tables = new Tables([], []);
            while (reader.ReadLine() is { } line)
            {
                if (line.StartsWith('#') || line == "")
                    continue;
                var parts = line.Split(' ');
                if (parts[0].Split("..") is [var first, var last])
                    tables.Classes.Add((Hex(first), Hex(last), int.Parse(parts[1][1..], CultureInfo.InvariantCulture)));
                else
                    tables.Decompositions[Hex(parts[0])] = [.. parts[1..].Select(Hex)];
            }
            return tables;
        }

        private static int Hex(string text) => int.Parse(text, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
    }
}
