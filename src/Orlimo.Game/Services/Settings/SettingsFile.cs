/*
 * Turns a JSON settings file into ServiceSettings, starting from the defaults and overwriting only
 * what the file names. Read loads the text and puts the path before any complaint; Parse walks the
 * root object and hands each entry to Apply, which picks the property and the check by key. The
 * checks live in Entry, which pairs a value with its dotted key so that an error can say where it
 * is. The first wrong entry ends the reading with a SettingsException, and no half-filled settings
 * are returned.
 */
using System.Globalization;
using System.Text.Json;
using Pelk.Platform.Sdks;

namespace Pelk.Orlimo.Services.Settings;

/// <summary>
/// Reads <see cref="ServiceSettings"/> strictly: every key is optional, and an unknown key or a wrong value is refused.
/// </summary>
public static class SettingsFile
{
    /// <summary>
    /// The message in Token spells this number out, so the two change together.
    /// </summary>
    private const int TokenLength = 6;

    /// <exception cref="SettingsException">The file cannot be read or is wrong.</exception>
    public static ServiceSettings Read(string path)
    {
        // Parse's own exceptions are caught here as well, to be rethrown with the path in front.
        try
        {
            return Parse(File.ReadAllText(path));
        }
        catch (Exception exception)
            when (exception is SettingsException or IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new SettingsException($"{path}: {exception.Message}");
        }
    }

    /// <exception cref="SettingsException">The text is wrong.</exception>
    public static ServiceSettings Parse(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw new SettingsException("the settings must be a JSON object");

            var settings = new ServiceSettings();
            foreach (var entry in new Entry("", document.RootElement).Members())
                Apply(entry, settings);
            return settings;
        }
        catch (JsonException exception)
        {
            // The parser's own message can quote characters of the file, so only the line is
            // passed on. LineNumber counts from zero, hence the 1 added.
            throw new SettingsException($"not valid JSON at line {exception.LineNumber + 1}");
        }
    }

    /// <summary>
    /// Keys are case-sensitive. JSON null is accepted only for the three addresses; the other
    /// checks refuse it.
    /// </summary>
    private static void Apply(Entry entry, ServiceSettings settings)
    {
        switch (entry.Key)
        {
            case "gameServerUrl": settings.GameServerUrl = entry.Address(); break;
            case "geoUrl": settings.GeoUrl = entry.Address(); break;
            case "collectorUrl": settings.CollectorUrl = entry.Address(); break;
            case "projectName": settings.ProjectName = entry.PathSegment(); break;
            case "appKey": settings.AppKey = entry.Secret(); break;
            case "adsAppKey": settings.AdsAppKey = entry.Secret(); break;
            case "crashReportsAppKey": settings.CrashReportsAppKey = entry.Secret(); break;
            case "online": settings.Online = entry.Flag(); break;
            case "ads": settings.Ads = entry.Mode(); break;
            case "eventTokens": ApplyTokens(entry, settings.EventTokens); break;
            default: throw entry.Wrong("is not a setting");
        }
    }

    /// <summary>
    /// Members has already put the group's name before each key, so the cases carry it too. Tokens
    /// that the file leaves out keep their defaults.
    /// </summary>
    private static void ApplyTokens(Entry group, EventTokens tokens)
    {
        foreach (var entry in group.Members())
        {
            switch (entry.Key)
            {
                case "eventTokens.firstLaunch": tokens.FirstLaunch = entry.Token(); break;
                case "eventTokens.fifthLevel": tokens.FifthLevel = entry.Token(); break;
                case "eventTokens.tutorialDone": tokens.TutorialDone = entry.Token(); break;
                case "eventTokens.adReward": tokens.AdReward = entry.Token(); break;
                case "eventTokens.adClosed": tokens.AdClosed = entry.Token(); break;
                case "eventTokens.noAdsRevenue": tokens.NoAdsRevenue = entry.Token(); break;
                default: throw entry.Wrong("is not a setting");
            }
        }
    }

    private readonly record struct Entry(string Key, JsonElement Value)
    {
        /// <summary>
        /// Null for anything but a JSON string, so the checks built on it refuse numbers, objects
        /// and null with their own message.
        /// </summary>
        private string? Text => Value.ValueKind == JsonValueKind.String ? Value.GetString() : null;

        /// <summary>
        /// Returns the exception for the caller to throw. It names the key and the rule but not the
        /// value, which may be a secret.
        /// </summary>
        public SettingsException Wrong(string complaint) => new($"\"{Key}\" {complaint}");

        /// <summary>
        /// Runs lazily: the object check and the duplicate check throw during the caller's loop,
        /// after earlier entries have been applied.
        /// </summary>
        public IEnumerable<Entry> Members()
        {
            if (Value.ValueKind != JsonValueKind.Object)
                throw Wrong("must be an object");

            // EnumerateObject hands out repeated names one after the other, so without this set
            // the last would silently win.
            var seen = new HashSet<string>();
            foreach (var member in Value.EnumerateObject())
            {
                // The root has an empty key, so its members keep their bare names; "firstLaunch"
                // inside "eventTokens" becomes "eventTokens.firstLaunch".
                var entry = new Entry(Key == "" ? member.Name : $"{Key}.{member.Name}", member.Value);
                yield return seen.Add(member.Name) ? entry : throw entry.Wrong("is given twice");
            }
        }

        /// <summary>
        /// The kind is tested first because GetBoolean throws InvalidOperationException on other
        /// kinds, which neither Parse nor Read catches. The text "true" in quotes is refused.
        /// </summary>
        public bool Flag() =>
            Value.ValueKind is JsonValueKind.True or JsonValueKind.False
                ? Value.GetBoolean()
                : throw Wrong("must be true or false");

        /// <summary>
        /// Null stands for a service without an address. Otherwise the text is returned as written,
        /// not as Uri would normalize it, so a trailing slash stays.
        /// </summary>
        public string? Address()
        {
            if (Value.ValueKind == JsonValueKind.Null)
                return null;

            // An address is written to the log, where a line break would forge a line and a password would be kept.
            return Text is { } text && !text.Any(IsControl) && Uri.TryCreate(text, UriKind.Absolute, out var uri)
                && uri is { Scheme: "http" or "https", Query: "", Fragment: "", UserInfo: "" }
                ? text
                : throw Wrong("must be an http or https address without a query, a user name, a password or a control character");
        }

        /// <summary>
        /// char.IsControl misses U+2028 and U+2029, which also break lines, so their two categories
        /// are tested separately.
        /// </summary>
        private static bool IsControl(char letter) =>
            char.IsControl(letter) || char.GetUnicodeCategory(letter) is UnicodeCategory.LineSeparator
                or UnicodeCategory.ParagraphSeparator;

        /// <summary>
        /// The pattern needs a first character other than a dot, which rules out empty text, "."
        /// and "..". With the slash refused as well, the name stays a single path segment:
        /// "my-game_1.2" passes, "a/b" does not.
        /// </summary>
        public string PathSegment() =>
            Text is [not '.', ..] text && text.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '-' or '_' or '.')
                ? text
                : throw Wrong("must be a name of letters, digits, '-', '_' and '.'");

        // Keys travel in headers, where a line break would start another header.
        public string Secret() =>
            Text is { } text && text.All(letter => letter is > ' ' and <= '~')
                ? text
                : throw Wrong("must be a text of visible ASCII characters");

        /// <summary>
        /// The length is exact and only ASCII counts, so "abc123" passes while "abc12" and "abc-12"
        /// fail.
        /// </summary>
        public string Token() =>
            Text is { Length: TokenLength } text && text.All(char.IsAsciiLetterOrDigit)
                ? text
                : throw Wrong("must be six letters or digits");

        /// <summary>
        /// The names are matched case-sensitively, and a value that is not a string falls through
        /// to the error.
        /// </summary>
        public AdsMode Mode() => Text switch
        {
            "fill" => AdsMode.Fill,
            "noFill" => AdsMode.NoFill,
            "failToShow" => AdsMode.FailToShow,
            _ => throw Wrong("must be \"fill\", \"noFill\" or \"failToShow\""),
        };
    }
}
