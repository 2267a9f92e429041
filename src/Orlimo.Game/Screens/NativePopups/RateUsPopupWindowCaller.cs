/*
 * Opens a three-option rating dialog when the base class's Show calls Open, and passes the answer
 * back through OnDialogPopupComplete.
 */
using Pelk.Platform.Sdks.Dialogs;

namespace Pelk.Orlimo.Screens.NativePopups;

/// <summary>A request for a rating, answered with rate, later or no.</summary>
public sealed class RateUsPopupWindowCaller : NativePopupWindowCaller
{
    protected override void Open()
    {
        // Hooked before the dialog appears, so its answer cannot be missed; Show unhooks it
        // afterwards.
        Listening.On(h => NativeRateUs.Completed += h, h => NativeRateUs.Completed -= h, OnDialogPopupComplete);
        new NativeRateUs(
            GetLocalizedString(localizedTitleKey, title),
            GetLocalizedString(localizedMessageKey, message),
            GetLocalizedString(localizedFirstOptionKey, firstOption),
            GetLocalizedString(localizedSecondOptionKey, secondOption),
            GetLocalizedString(localizedThirdOptionKey, thirdOption)).Show();
    }
}
