namespace CorvelleRun.Content;

/// <summary>One line of a file in Data/Texts: a key, and a text for each language.</summary>
public sealed record TextRow(string File, string[] Cells)
{
    public string Key => Cells[0];
}

/// <summary>Joins the files of Data/Texts into the one table that <see cref="Loc"/> reads.</summary>
public static class TextTable
{
    public static readonly string[] Languages = ["English", "French", "German"];

    static readonly Lazy<TextAsset> joined = new(() => new(Join(Rows)) { Name = "Texts" });

    public static TextAsset Asset => joined.Value;

    public static IEnumerable<TextRow> Rows => DataFiles.Under("Texts").SelectMany(file => Parse(file, DataFiles.Read(file)));

    public static IEnumerable<TextRow> Parse(string file, string text) =>
        from line in text.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
        where line[0] != '#'
        select new TextRow(file, line.Split('|', StringSplitOptions.RemoveEmptyEntries));

    /// <summary>
    /// Puts the text of each <see cref="LK"/> on its row; the others fill the gaps and follow. No faulty line can shift a row: a
    /// repeated key is dropped, and a missing text repeats the cell before it.
    /// </summary>
    static string Join(IEnumerable<TextRow> rows)
    {
        var byKey = rows.DistinctBy(row => row.Key, StringComparer.OrdinalIgnoreCase).ToDictionary(row => row.Key, row => row.Cells);
        var free = new Queue<string[]>(byKey.Where(row => !Enum.IsDefined(typeof(LK), row.Key)).Select(row => row.Value));
        List<string[]> table = [["Key", .. Languages]];
        foreach (var key in Enum.GetValues<LK>())
        {
            while (table.Count <= (int)key) table.Add(free.TryDequeue(out string[]? cells) ? cells : [$"SPARE_{table.Count - 1}"]);
            table.Add(byKey.GetValueOrDefault(key.ToString()) ?? [key.ToString()]);
        }
        return string.Join('\n', table.Concat(free).Select(cells =>
            string.Join('|', Enumerable.Range(0, Languages.Length + 1).Select(column => cells[Math.Min(column, cells.Length - 1)]))));
    }
}
