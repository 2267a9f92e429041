/*
 * Supplies the text to show for an announcer event. The texts start as the English defaults from
 * Rows; once the localizer is initialised, Load overwrites them key by key from the string table,
 * and does so again on every locale change. Readers go through EventTexts or TryGetValue, which
 * look into the same dictionary that Load writes, so a lookup gives whatever was loaded last.
 */
using System.Diagnostics.CodeAnalysis;
using Pelk.Orlimo.Core.Di;
using Pelk.Platform.Localisation;
using static Pelk.Orlimo.Gameplay.Announcer.AnnouncerEventType;

namespace Pelk.Orlimo.Gameplay.Announcer;

/// <summary>Keeps the announcer's texts in the selected language. They are English until a table has loaded.</summary>
public sealed class LocaleAnnouncerTexts : Component
{
    /// <summary>
    /// Two events share gameplay_text_9, so the keys may repeat, but each event type must appear
    /// once because ToDictionary throws on a duplicate.
    /// </summary>
    private static readonly (AnnouncerEventType Type, string Key, string? Default)[] Rows =
    [
        (PlayerSurvive, "gameplay_text_1", "Alive!"),
        (KillerShot, "gameplay_text_2", "Nice Kill!"),
        (KillerHeadShot, "gameplay_text_3", "Headshot!"),
        (KillerTakenDownBeforeShoot, "gameplay_text_4", "Flash!"),
        (KillerTakenDown, "gameplay_text_5", "Knockdown!"),
        (PlayerTakeDownVip, "gameplay_text_6", "Get down!"),
        (VipTakenDownByObjects, "gameplay_text_7", "I'm fine!"),
        (Miss, "gameplay_text_8", "Miss!"),
        (BadGuySpiked, "gameplay_text_9", "Spiked!"),
        (GoodGuySpiked, "gameplay_text_9", "Spiked!"),
        (PlayerHeadShot, "gameplay_text_10", "Ouch!"),
        (GoodGuyBlownUp, "gameplay_text_11", "BOOM!"),
        (VipFall, "gameplay_text_12", "..but not for long"),
        (PlayerFall, "gameplay_text_13", "Fall!"),
        (VipAsksForHelp, "gameplay_text_14", null),
    ];

    /// <summary>
    /// A row with a null default is left out, so TryGetValue returns false for VipAsksForHelp until
    /// a table supplies its text.
    /// </summary>
    private static readonly RunLocal<Dictionary<AnnouncerEventType, string>> Texts =
        new(() => Rows.Where(row => row.Default is not null).ToDictionary(row => row.Type, row => row.Default!));

    public static IReadOnlyDictionary<AnnouncerEventType, string> EventTexts => Texts.Value;

    public static bool TryGetValue(AnnouncerEventType type, [NotNullWhen(true)] out string? text) =>
        EventTexts.TryGetValue(type, out text);

    protected override void OnStart() => StartRoutine(FollowLocale());

    private IEnumerable<Wait> FollowLocale()
    {
        while (!Engine.Localizer.IsInitialized)
            yield return Wait.Frame;

        Load(Engine.Localizer.SelectedLocale);
        // The event reports only later changes, which is why the present locale is loaded by hand
        // first.
        new Hooks(this).On(
            h => Engine.Localizer.SelectedLocaleChanged += h, h => Engine.Localizer.SelectedLocaleChanged -= h, Load);
    }

    private void Load(string locale)
    {
        if (Engine.Localizer.GetTable(Localizer.TableName) is not { } table)
        {
            Log.Info($"Could not load String Table. There is no table \"{Localizer.TableName}\" for \"{locale}\".");
            return;
        }

        // A key that the table lacks leaves the entry as it was.
        foreach (var (type, key, _) in Rows)
        {
            if (table.TryGet(key, out string? text))
                Texts.Value[type] = text;
        }
    }
}
