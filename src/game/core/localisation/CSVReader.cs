/*
 * Splits the table's text once at the start into texts by key and language, selects the first
 * language, and opens the next scene after a short wait. Text looks a key up through the running
 * instance in whichever language is current at that moment. ChangeLanguage moves to the next
 * language and then raises an event, on which labels such as StringLocalizerText ask for their
 * text again.
 */
using System.Text.RegularExpressions;

namespace Crustworks.Core;

/// <summary>Reads the table of texts in the boot scene, opens the next scene, and hands out texts by key from then on.</summary>
public sealed class CSVReader : Singleton<CSVReader>
{
    private const float BootSeconds = 1;
    private const int LoadingSceneIndex = 1;
    private const string English = "English";

    /// <summary>
    /// By key in the order of the file, then by language. Escapes are stored as written.
    /// </summary>
    private readonly OrderedDictionary<string, Dictionary<string, string>> _table = [];
    private readonly List<string> languages = [];
    /// <summary>
    /// Counts up without wrapping, and SelectLanguage takes the remainder: with three languages, 3
    /// gives the first again.
    /// </summary>
    private int _currentLanguageNumber;

    public static event Action? OnLanguageChange;

    /// <summary>The table's text: a header of languages, then a key and its texts on each line. There is no quoting.</summary>
    public required string? csvFile { get; init; }

    public string currentSystemLanguage { get; private set; } = "";

    /// <summary>The text of a key, or an empty one (and an error in the log) when there is none.</summary>
    public static string Text(string key) => Instance.GetLocalizedValue(key) ?? "";

    public string? GetLocalizedValue(string key)
    {
        if (_table.TryGetValue(key, out var texts) && texts.TryGetValue(currentSystemLanguage, out string? text))
        {
            return Unescape(text);
        }

        GameLog.ShowError($"Value not found for key '{key}' and language '{currentSystemLanguage}'");
        return null;
    }

    public void ChangeLanguage()
    {
        SelectLanguage(_currentLanguageNumber + 1);
        // Handlers read the current language at once, so it has to be switched by now.
        OnLanguageChange?.Invoke();
    }

    public void SetSystemLanguage() => SelectLanguage(0);

    /// <summary>
    /// Compares with the stored text, before escapes are resolved. Of several keys with the same
    /// text, the first in the file is returned.
    /// </summary>
    public string? GetKeyByEnglishText(string englishText)
    {
        if (_table.Count == 0)
        {
            GameLog.ShowError("CSV Data Dictionary is empty or not initialized.");
            return null;
        }

        foreach (var (key, texts) in _table)
        {
            if (texts.GetValueOrDefault(English) == englishText)
            {
                GameLog.ShowMessage("Key found for English text: " + englishText);
                return key;
            }
        }

        GameLog.ShowError("No key found for English text: " + englishText);
        return null;
    }

    public void DisplayCSVData()
    {
        foreach (var (key, texts) in _table)
        {
            Log.Info("Key: " + key);
            foreach (var (language, text) in texts)
            {
                Log.Info($"    {language}: {text}");
            }
        }
    }

    protected override void OnStarted()
    {
        // A language can only be selected once the header has been read.
        LoadTable();
        SetSystemLanguage();
        this.After(BootSeconds, static () => Stage.Load(LoadingSceneIndex));
    }

    /// <summary>
    /// Rows end at line breaks, so a text can hold one only as an escape such as \n. A malformed
    /// escape makes Regex throw, and the text is then shown as written.
    /// </summary>
    private static string Unescape(string text)
    {
        try
        {
            return Regex.Unescape(text);
        }
        catch (ArgumentException)
        {
            return text;
        }
    }

    private void SelectLanguage(int number)
    {
        _currentLanguageNumber = number;
        currentSystemLanguage = languages.Count == 0 ? "" : languages[number % languages.Count];
    }

    private void LoadTable()
    {
        if (csvFile is null)
        {
            GameLog.ShowError("CSV file is null.");
            return;
        }

        _table.Clear();
        languages.Clear();
        string[] lines = csvFile.Split('\n');
        languages.AddRange(lines[0].Split(',', StringSplitOptions.TrimEntries).Skip(1));
        foreach (string line in lines.Skip(1).Where(line => !string.IsNullOrWhiteSpace(line)))
        {
            string[] cells = line.Split(',');
            var texts = new Dictionary<string, string>();
            // Zip stops at the shorter side, so a short row lacks its last languages. A comma
            // within a text splits it, and the rest lands in the next language's place.
            foreach (var (language, text) in languages.Zip(cells.Skip(1)))
            {
                texts[language] = text.Trim();
            }

            // The first row of a key is kept.
            if (!_table.TryAdd(cells[0], texts))
            {
                GameLog.ShowError("Duplicate key found in CSV: " + cells[0]);
            }
        }

        GameLog.ShowMessage("CSV data loaded successfully.");
    }
}
