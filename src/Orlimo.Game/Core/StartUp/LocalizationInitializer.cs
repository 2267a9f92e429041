/*
 * Waits frame by frame until the localizer is ready, then selects the device's system language if
 * a locale exists for it. Otherwise the routine ends and the current selection stays.
 */
namespace Pelk.Orlimo.Core.StartUp;

/// <summary>Selects the device's language when its scene starts.</summary>
public class LocalizationInitializer : Component
{
    protected override void OnStart() => StartRoutine(SelectLocale());

    protected virtual string GetSystemCulture() => Engine.Device.Culture;

    protected virtual string? GetApplicationSystemLanguage() => Engine.Device.SystemLanguage;

    private IEnumerable<Wait> SelectLocale()
    {
        while (!Engine.Localizer.IsInitialized)
            yield return Wait.Frame;

        string? language = GetApplicationSystemLanguage();
        // The culture goes to the log alone; the choice rests on the system language.
        Log.Info($"CultureInfo: {GetSystemCulture()} SystemLanguage:{language}");
        if (language is null || !Engine.Localizer.HasLocale(language))
            yield break;

        Log.Info($"Set Locale: {language}");
        Engine.Localizer.SelectedLocale = language;
    }
}
