using Pelk.Platform.Sdks.Dialogs;

namespace Pelk.Orlimo.Screens.NativePopups;

/// <summary>A yes-or-no question.</summary>
public sealed class NativeDialogCaller : NativePopupWindowCaller
{
    protected override void Open()
    {
        Listening.OnStatic(typeof(NativeDialog), nameof(NativeDialog.Completed), OnDialogPopupComplete);
        new NativeDialog(
            GetLocalizedString(LocalizedTitleKey, Title),
            GetLocalizedString(LocalizedMessageKey, Message),
            GetLocalizedString(LocalizedFirstOptionKey, FirstOption),
            GetLocalizedString(LocalizedSecondOptionKey, SecondOption)).Show();
    }
}
