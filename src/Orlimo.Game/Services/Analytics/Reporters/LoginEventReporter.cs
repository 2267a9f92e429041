/*
 * Asks for the advertising id once, when resolved, and sends the first login only when the answer
 * is in. After that each return of the focus reports again with the stored id, while the
 * attribution values are read anew. The id is null until there is an answer, and empty where the
 * device offers no way to ask.
 */
using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Monetisation.Attribution;

namespace Pelk.Orlimo.Services.Analytics.Reporters;

/// <summary>Reports the device at start-up, and again whenever the player comes back to the game.</summary>
public sealed class LoginEventReporter : InjectableStatEventReporter
{
    private string? deviceAdvertisingIdentifier;

    /// <summary>
    /// Not awaited, so Resolve goes on to subscribe while the request runs, and a focus event can
    /// come before the id.
    /// </summary>
    protected override void OnResolve() => LogInAsync().Forget();

    protected override void SubscribeEvents() => Hooks.Listen<AppFocusEvent>(eventBus, OnFocusChanged);

    private async Task LogInAsync()
    {
        deviceAdvertisingIdentifier = await GetAdvertisingIdAsync();
        ReportLogin();
    }

    private async Task<string> GetAdvertisingIdAsync()
    {
        if (Engine.Device.RequestAdvertisingId is not { } request)
        {
            Log("Couldn't get Advertising ID!");
            return "";
        }

        var answer = await request();
        // An error is only logged; the login still goes out with the id that the answer holds.
        if (!string.IsNullOrEmpty(answer.Error))
            logger?.LogWarning(eventName, answer.Error);
        return answer.Id;
    }

    private void OnFocusChanged(AppFocusEvent focus)
    {
        // A focus gained before the answer is left out, because LogInAsync reports by itself once
        // the id is there.
        if (focus.HasFocus && deviceAdvertisingIdentifier is not null)
            ReportLogin();
    }

    private void ReportLogin() => Report(new ReportInfo()
        .SetValue("device_model", Engine.Device.Model)
        .SetValue("os_version", Engine.Device.OperatingSystem)
        .SetValue("referral", AttributionTracker.Sdk.Source?.Network)
        .SetValue("adid", AttributionTracker.Sdk.DeviceId)
        .SetValue("device_id_ad", deviceAdvertisingIdentifier));
}
