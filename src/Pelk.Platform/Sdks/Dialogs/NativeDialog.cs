/*
 * Asks a yes-or-no question through DialogSheet and passes the answer to a static event, which
 * does not tell a listener which instance was answered.
 */
namespace Pelk.Platform.Sdks.Dialogs;

/// <summary>The system's two-button dialog.</summary>
public sealed class NativeDialog(string title, string message, string yes, string no)
{
    private static readonly RunLocal<Action<MessageState>?> Handlers = new();

    /// <summary>Raised once for each dialog shown.</summary>
    public static event Action<MessageState>? Completed
    {
        add => Handlers.Value += value;
        remove => Handlers.Value -= value;
    }

    /// <summary>
    /// Handlers are looked up at the tap, so one added after Show is still called.
    /// </summary>
    public void Show() => DialogSheet.Open(
        title, message, [(yes, MessageState.Yes), (no, MessageState.No)], state => Handlers.Value?.Invoke(state));
}
