/*
 * Shows a native popup for one agreement type and turns the answer into one of three events. An
 * agreement already signed gives Ok with no popup. Otherwise Show repeats until a handler calls
 * SignAgreement, which stores the answer and sets the flag that ends the loop.
 */
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Screens.NativePopups;
using Pelk.Platform.Sdks.Dialogs;

namespace Pelk.Orlimo.Core.Consent;

/// <summary>Asks for one agreement, again and again until a handler of the player's choice signs it.</summary>
public sealed class AgreementSigner : Component
{
    [Inject] private readonly AgreementLocalData _agreements = null!;

    /// <summary>
    /// Not reset, so a later Show that gets as far as the popup asks just once.
    /// </summary>
    private bool userChoosed;

    public event Action? onWindowShow;
    public event Action? onFirstOptionEvent;
    public event Action? onSecondOptionEvent;
    public event Action? onThirdOptionEvent;

    public required AgreementType type { get; init; }
    public required NativePopupWindowCaller nativePopupWindowCaller { get; init; }

    public async Task<MessageState> Show()
    {
        if (_agreements.GetAgreement(type).GetSign)
            return MessageState.Ok;

        onWindowShow?.Invoke();
        MessageState result;
        do
        {
            result = await nativePopupWindowCaller.Show();
            // Handlers run inside this call; one that signs only after it returns finds the popup
            // shown again.
            HandlersOf(result)?.Invoke();
        }
        while (!userChoosed);

        return result;
    }

    public void SignAgreement(bool result)
    {
        // A refusal is stored too, and ends the loop just as consent does.
        _agreements.SignAgreement(type, result);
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
