namespace Checkers.Engine;

/// <summary>Texts by key in several languages, read from a tab-separated table whose first row names the languages.</summary>
public sealed class LocalisationTable(PreferenceStore preferences)
{
    private const string LanguageKey = "language";

    private readonly Dictionary<string, string[]> _rows = [];
    private string[] _languages = [];

    public event Action? LanguageChanged;

    public bool IsInitialised => _languages.Length > 0;

    public IReadOnlyList<string> Languages => _languages;

    public int LanguageIndex { get; private set; }

    /// <summary>The current language's code. The choice is remembered; a code that the table lacks is ignored.</summary>
    public string Language
    {
        get => _languages[LanguageIndex];
        set
        {
            if (Array.IndexOf(_languages, value) is not (>= 0 and var index))
                return;

            LanguageIndex = index;
            preferences.SetString(LanguageKey, value);
            LanguageChanged?.Invoke();
        }
    }

    /// <summary>The key's text in the current language, else in the first, else the key itself.</summary>
    public string this[string key] =>
        !_rows.TryGetValue(key, out var texts) ? key : texts.ElementAtOrDefault(LanguageIndex) is { Length: > 0 } text ? text : texts[0];

    /// <summary>The key's text in each language that has one, to recognise a text that came from a device set to another.</summary>
    public IEnumerable<string> InEveryLanguage(string key) =>
        _rows.TryGetValue(key, out var texts) ? texts.Where(text => text.Length > 0) : [];

    /// <summary>Reads the table. Lines that start with # are comments, and \n in a text is a line break.</summary>
    public void Initialise(string table)
    {
        var rows = table.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries)
            .Where(line => !line.StartsWith('#'))
            .Select(line => line.Replace(@"\n", "\n").Split('\t'))
            .Where(cells => cells.Length > 1)
            .ToList();

        _languages = rows[0][1..];
        _rows.Clear();
        foreach (var cells in rows.Skip(1))
            _rows[cells[0]] = cells[1..];
        LanguageIndex = Math.Max(0, Array.IndexOf(_languages, preferences.GetString(LanguageKey)));
    }
}
