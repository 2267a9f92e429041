using Pelk.Orlimo.Core.Consent;
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Profiles;

namespace Pelk.Orlimo.Core.StartUp;

/// <summary>The first thing to run: loads the profile, picks the language and passes on to the consent gate.</summary>
public sealed class Bootstrap : Component
{
    private const float LocalisationPoll = 0.1f;

    public required ProfileInitializer profileInitializer { get; init; }
    public required GDPRChecker gdprChecker { get; init; }

    protected override void OnCreate() => BootAsync().Forget();

    private async Task BootAsync()
    {
        try
        {
            await profileInitializer.InitializeAsync();
            await PickLanguage();

            // The consent gate and its scene read the agreements before the root, which binds them for the run, exists.
            var records = new Injector();
            Profile.BindRecords(records);
            records.Inject(gdprChecker);
            gdprChecker.Check();
        }
        catch (RecordUnreadableException exception)
        {
            // Starting on a new profile would write over progress that is only out of reach.
            StartUpFailure.Stop(Engine, $"{exception.Message}. The game stops here and leaves the file as it is.");
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            StartUpFailure.Stop(Engine, exception);
        }
    }

    private async Task PickLanguage()
    {
        var localizer = Engine.Localizer;
        while (!localizer.IsInitialized)
            await After(Wait.RealSeconds(LocalisationPoll));

        if (Engine.Device.SystemLanguage is { } language && localizer.HasLocale(language))
            localizer.SelectedLocale = language;
    }
}
