using Pelk.Platform.Sdks.Dialogs;

namespace Pelk.Orlimo.Screens.NativePopups;

/// <summary>A yes-or-no question.</summary>
public sealed class NativeDialogCaller : NativePopupWindowCaller
{
    protected override void Open()
    {
        Listening.OnStatic(typeof(NativeDialog), nameof(NativeDialog.Completed), OnDialogPopupComplete);
        new NativeDialog(
            GetLocalizedString(localizedTitleKey, title),
            GetLocalizedString(localizedMessageKey, message),
            GetLocalizedString(localizedFirstOptionKey, firstOption),
            GetLocalizedString(localizedSecondOptionKey, secondOption)).Show();
    }
}
