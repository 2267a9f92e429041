/*
 * Asks for a rating through DialogSheet and passes the answer to a static event of its own,
 * separate from NativeDialog's.
 */
namespace Pelk.Platform.Sdks.Dialogs;

/// <summary>The system's three-button rating dialog.</summary>
public sealed class NativeRateUs(string title, string message, string rate, string later, string no)
{
    private static readonly RunLocal<Action<MessageState>?> Handlers = new();

    /// <summary>Raised once for each dialog shown.</summary>
    public static event Action<MessageState>? Completed
    {
        add => Handlers.Value += value;
        remove => Handlers.Value -= value;
    }

    /// <summary>
    /// The later button reports Remind and the no button Declined, so listeners never see No from
    /// here.
    /// </summary>
    public void Show() => DialogSheet.Open(
        title,
        message,
        [(rate, MessageState.Rate), (later, MessageState.Remind), (no, MessageState.Declined)],
        state => Handlers.Value?.Invoke(state));
}
