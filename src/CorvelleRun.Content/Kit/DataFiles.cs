namespace CorvelleRun.Content;

/// <summary>The text files of the Data folder, which are built into the assembly. Paths are relative to it, as in "Icons/coin.svg".</summary>
public static class DataFiles
{
    const string Root = "Data/";

    // A build on Windows leaves backslashes in the resource names.
    static readonly SortedDictionary<string, string> resourceNames = new(
        typeof(DataFiles).Assembly.GetManifestResourceNames()
            .Where(name => name.StartsWith(Root, StringComparison.Ordinal))
            .ToDictionary(name => name[Root.Length..].Replace('\\', '/')),
        StringComparer.Ordinal);

    public static bool Has(string path) => resourceNames.ContainsKey(path);

    public static IEnumerable<string> Under(string folder) =>
        resourceNames.Keys.Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal));

    public static string Read(string path)
    {
        string name = resourceNames.GetValueOrDefault(path) ?? throw new FileNotFoundException($"There is no data file \"{path}\".");
        using var reader = new StreamReader(typeof(DataFiles).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }
}
