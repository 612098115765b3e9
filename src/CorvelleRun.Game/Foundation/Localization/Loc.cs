/*
 * Loads one language's column of a table with cells parted by "|", and answers look-ups by key or
 * by number. LoadLanguage rebuilds the key index and the list of texts together, and setting
 * CurrentLanguage does so and then tells the listeners. The Get methods find a text, and those
 * that take values pass it through Format. OnCreation picks the language at start-up, from the
 * device first and the player's stored choice last.
 */
using System.Globalization;

namespace CorvelleRun.Game;

/// <summary>The one source of the texts that a player reads: a table with a row a text and a column a language.</summary>
public sealed class Loc : PersistentSceneSingleton<Loc>
{
    public const string DefaultLanguage = "English";
    const string ChosenLanguageKey = "ChosenLanguage";
    const int DefaultColumn = 1;

    [Wired] public TextAsset LanguageData = null!;

    /// <summary>Raised with the previous language.</summary>
    public readonly Signal<string?> onLanguageChanged = new();

    /// <summary>
    /// Maps a key to its text's position in the list below; the first row accepted after the header
    /// is 0.
    /// </summary>
    readonly Dictionary<string, int> stringIDToInt = new(StringComparer.InvariantCultureIgnoreCase);
    readonly List<string> dictionary = [];
    string? currentLanguage;

    /// <summary>The name of a column of the table.</summary>
    public string CurrentLanguage
    {
        get => currentLanguage ?? DefaultLanguage;
        set
        {
            string? previous = currentLanguage;
            LoadLanguage(value);
            onLanguageChanged.Raise(previous);
        }
    }

    public static string Get(int key) => Instance.GetTranslation(key);

    /// <summary>
    /// The enum's values are positions in the table, so adding, moving or dropping a row shifts the
    /// texts of those after it.
    /// </summary>
    public static string Get(LK key) => Get((int)key);

    /// <summary>A key that the table lacks is its own text.</summary>
    public static string Get(string? key) => key is not null && Instance.stringIDToInt.TryGetValue(key, out int id) ? Get(id) : key ?? "";

    public static string Get(int key, params object?[] objs) => Format(Get(key), objs);

    public static string Get(LK key, params object?[] objs) => Format(Get(key), objs);

    public static string Get(string? key, params object?[] objs) => Format(Get(key), objs);

    /// <summary>
    /// An unknown key gives 0, which is also the number of the first text.
    /// </summary>
    public static int GetStringID(string textID)
    {
        if (Instance.stringIDToInt.TryGetValue(textID, out int id)) return id;
        Log.Warning($"Cannot find int id for {textID}");
        return 0;
    }

    public string GetTranslation(int key)
    {
        if (key >= 0 && key < dictionary.Count) return dictionary[key];
        ZJPCrashTool.AddBreadCrumb($"[zq-game] no translation found: {key}");
        return "";
    }

    /// <summary>The player's own choice, which from now on holds over the device's language.</summary>
    public void Choose(string language)
    {
        CurrentLanguage = language;
        // Reads the property back, so that an unknown language is stored as the default that
        // replaced it.
        Platform.Store.SetString(ChosenLanguageKey, CurrentLanguage);
    }

    public void LoadLanguage(string aLanguageName)
    {
        stringIDToInt.Clear();
        dictionary.Clear();
        using var lines = new StringReader(LanguageData.Text);
        // The name must equal a header cell exactly, case included. Column 0 holds the keys.
        int column = Array.IndexOf(Cells(lines.ReadLine() ?? ""), aLanguageName);
        currentLanguage = aLanguageName;
        if (column < 0)
        {
            Log.Warning($"Couldn't find language {aLanguageName} setting to default as english");
            currentLanguage = DefaultLanguage;
            column = DefaultColumn;
        }
        SaveManager.Data.language = currentLanguage;
        while (lines.ReadLine() is { } line) AddRow(line, column);
    }

    protected override void OnCreation()
    {
        string language = Device.Language, locale = Device.Info.Culture.Name.Replace('-', '_');
        // Each assignment reloads the table, and the last one holds. The general name comes first,
        // then the regional column for Portuguese and Spanish: "es-MX" becomes "es_MX" and so
        // takes "es_LA".
        CurrentLanguage = language;
        if (language == "Portuguese") CurrentLanguage = locale;
        if (language == "Spanish") CurrentLanguage = locale == "es_ES" ? "es_ES" : "es_LA";
        // A language that the player chose holds at the next launch too, rather than the device's coming back each time.
        if (Platform.Store.GetString(ChosenLanguageKey) is not "" and var chosen) CurrentLanguage = chosen;
    }

    /// <summary>
    /// Empty cells are dropped and later ones move left, so each row needs a text in every column
    /// up to the one read.
    /// </summary>
    static string[] Cells(string line) => line.Split('|', StringSplitOptions.RemoveEmptyEntries);

    static string Format(string text, object?[] values)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, text, values);
        }
        catch (FormatException)
        {
            // A text whose placeholders do not fit is shown unformatted instead of stopping the
            // caller.
            Log.Error($"The text \"{text}\" does not fit its {values.Length} values.");
            return text;
        }
    }

    void AddRow(string line, int column)
    {
        string[] cells = Cells(line);
        // The checks come before the text is added, so a refused row leaves no text behind and
        // keys stay in step with positions. A blank line has no cells and ends here too. Of two
        // equal keys, the first holds.
        if (column >= cells.Length) Log.Error($"Unreadable text at row {line} It has no cell for {currentLanguage}.");
        else if (!stringIDToInt.TryAdd(cells[0].Trim(), dictionary.Count)) Log.Error($"key {cells[0].Trim()} already present");
        else dictionary.Add(cells[column].Replace("\\n", "\n").Replace("\\t", "\t"));
    }
}
