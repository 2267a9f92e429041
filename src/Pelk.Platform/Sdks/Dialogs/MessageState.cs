namespace Pelk.Platform.Sdks.Dialogs;

/// <summary>How the user left a system dialog.</summary>
public enum MessageState
{
    Ok,
    Yes,
    No,
    Rate,
    Remind,
    Declined,
    Closed,
}
