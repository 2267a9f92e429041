namespace Pelk.Platform.Localisation;

/// <summary>Holds the selected language of a run and looks its texts up.</summary>
public sealed class Localizer(AssetLibrary assets)
{
    public const string DefaultLocale = "en";

    /// <summary>The name of the one table there is.</summary>
    public const string TableName = "strings";

    public event Action<string>? SelectedLocaleChanged;

    /// <summary>Whether the tables are loaded. Asking loads them.</summary>
    public bool IsInitialized => assets.StringTables is not null;

    public string SelectedLocale
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            SelectedLocaleChanged?.Invoke(value);
        }
    } = DefaultLocale;

    public bool HasLocale(string locale) => assets.StringTables.Any(table => table.Locale == locale);

    /// <summary>The table of that name in the selected language, or null when there is none.</summary>
    public StringTable? GetTable(string name) =>
        name == TableName ? assets.StringTables.FirstOrDefault(table => table.Locale == SelectedLocale) : null;

    /// <summary>The text of a key in the selected language. A missing one is logged and shown as its key.</summary>
    public string Get(string key)
    {
        if (GetTable(TableName) is { } table && table.TryGet(key, out string? text))
            return text;

        Log.Error($"strings/{SelectedLocale} has no text for \"{key}\"");
        return key;
    }
}
