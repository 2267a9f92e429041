/*
 * Turns two sources into one shape of report: preference changes from the event bus and the
 * outcome of a purchase restore from the store listener. Both handlers end in ReportChange, which
 * fills the type and the on/off value and passes them to Report. The subscriptions go through
 * Hooks, so they end along with the component's other hooks.
 */
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Settings;
using Pelk.Orlimo.Monetisation.Purchasing;

namespace Pelk.Orlimo.Services.Analytics.Reporters;

/// <summary>Reports the switches of the settings window, and how a restore of purchases went.</summary>
public sealed class UserPreferenceEventReporter : InjectableStatEventReporter
{
    [Inject] private readonly IapStoreListener _storeListener = null!;

    protected override void SubscribeEvents()
    {
        Hooks.Listen<UserPreferenceChangeEvent>(eventBus, OnPreferenceChanged);
        Hooks.On(
            h => _storeListener.onPurchaseRestoredEvent += h,
            h => _storeListener.onPurchaseRestoredEvent -= h,
            OnPurchasesRestored);
    }

    /// <summary>
    /// A setting without an arm here throws when its change is handled, so a new enum value needs
    /// its own text.
    /// </summary>
    private static string NameOf(GameSettingType gameSettingType) => gameSettingType switch
    {
        GameSettingType.None => "",
        GameSettingType.Music => "music",
        GameSettingType.Blood => "blood",
        GameSettingType.Vibro => "vibration",
        GameSettingType.Sound => "sound",
        GameSettingType.TargetAd => "target_ad",
        _ => throw new ArgumentOutOfRangeException(nameof(gameSettingType)),
    };

    private void OnPreferenceChanged(UserPreferenceChangeEvent change) =>
        ReportChange(NameOf(change.gameSettingType), change.value);

    /// <summary>
    /// A restore borrows the shape of a switch: success is sent as "on", failure as "off".
    /// </summary>
    private void OnPurchasesRestored(bool success) => ReportChange("restore_purchases", success);

    private void ReportChange(string preference, bool isOn) =>
        Report(new ReportInfo().SetValue("preference_type", preference).SetValue("preference_new", isOn ? "on" : "off"));
}
