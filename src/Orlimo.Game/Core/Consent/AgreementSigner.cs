using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Screens.NativePopups;
using Pelk.Platform.Sdks.Dialogs;

namespace Pelk.Orlimo.Core.Consent;

/// <summary>Asks for one agreement, again and again until a handler of the player's choice signs it.</summary>
public sealed class AgreementSigner : Component
{
    private bool userChoosed;

    public event Action? onWindowShow;
    public event Action? onFirstOptionEvent;
    public event Action? onSecondOptionEvent;
    public event Action? onThirdOptionEvent;

    public required AgreementType type { get; init; }
    public required NativePopupWindowCaller nativePopupWindowCaller { get; init; }

    public async Task<MessageState> Show()
    {
#pragma warning disable PK0001 // save records are fetched by their class
        if (Profile.TryGetData(out AgreementLocalData? record) && record.GetAgreement(type).GetSign)
#pragma warning restore PK0001
            return MessageState.Ok;

        onWindowShow?.Invoke();
        MessageState result;
        do
        {
            result = await nativePopupWindowCaller.Show();
            HandlersOf(result)?.Invoke();
        }
        while (!userChoosed);

        return result;
    }

    public void SignAgreement(bool result)
    {
#pragma warning disable PK0001 // save records are fetched by their class
        if (Profile.TryGetData(out AgreementLocalData? record))
#pragma warning restore PK0001
            record.SignAgreement(type, result);
        userChoosed = true;
    }

    private Action? HandlersOf(MessageState result) => result switch
    {
        MessageState.Ok or MessageState.Yes or MessageState.Rate => onFirstOptionEvent,
        MessageState.No or MessageState.Declined or MessageState.Closed => onSecondOptionEvent,
        MessageState.Remind => onThirdOptionEvent,
        _ => null,
    };
}
