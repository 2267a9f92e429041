/*
 * Opens a two-option system dialog when the base class's Show calls Open, by when the string table
 * has been looked up.
 */
using Pelk.Platform.Sdks.Dialogs;

namespace Pelk.Orlimo.Screens.NativePopups;

/// <summary>A yes-or-no question.</summary>
public sealed class NativeDialogCaller : NativePopupWindowCaller
{
    protected override void Open()
    {
        // Hooked before the dialog is shown, so its answer cannot be missed.
        Listening.On(h => NativeDialog.Completed += h, h => NativeDialog.Completed -= h, OnDialogPopupComplete);
        new NativeDialog(
            GetLocalizedString(localizedTitleKey, title),
            GetLocalizedString(localizedMessageKey, message),
            GetLocalizedString(localizedFirstOptionKey, firstOption),
            GetLocalizedString(localizedSecondOptionKey, secondOption)).Show();
    }
}
