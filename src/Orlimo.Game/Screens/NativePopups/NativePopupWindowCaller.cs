using Pelk.Orlimo.Core.Di;
using Pelk.Platform.Localisation;
using Pelk.Platform.Sdks.Dialogs;

namespace Pelk.Orlimo.Screens.NativePopups;

/// <summary>A question asked through a system dialog. Each text is looked up by its key, and falls back to its literal.</summary>
public abstract class NativePopupWindowCaller
{
    private const float PollSeconds = 0.025f;

    private MessageState _receivedResult;
    private bool _gotAnswer;
    private StringTable? _stringTable;

    public string Title { get; init; } = "";
    public string FirstOption { get; init; } = "";
    public string SecondOption { get; init; } = "";
    public string ThirdOption { get; init; } = "";
    public string Message { get; init; } = "";
    public string LocalizedTitleKey { get; init; } = "";
    public string LocalizedFirstOptionKey { get; init; } = "";
    public string LocalizedSecondOptionKey { get; init; } = "";
    public string LocalizedThirdOptionKey { get; init; } = "";
    public string LocalizedMessageKey { get; init; } = "";

    /// <summary>What <see cref="Open"/> hooks for the answer, taken off once it has come.</summary>
    protected Hooks Listening { get; } = new();

    /// <summary>Completes with the button that the player pressed, however long that takes.</summary>
    public async Task<MessageState> Show()
    {
        _gotAnswer = false;
        await LocalizeStrings();
        Open();
        while (!GotAnswer())
            await Poll();

        StopListening();
        return _receivedResult;
    }

    public async Task LocalizeStrings()
    {
        var localizer = Engine.Current.Localizer;
        while (!localizer.IsInitialized)
            await Poll();

        _stringTable = localizer.GetTable(Localizer.TableName) ?? _stringTable;
    }

    public string GetLocalizedString(string key, string defaultValue) =>
        _stringTable is not null && _stringTable.TryGet(key, out string? text) && !string.IsNullOrEmpty(text)
            ? text
            : defaultValue;

    public bool GotAnswer() => _gotAnswer;

    /// <summary>Shows the dialog, with <see cref="OnDialogPopupComplete"/> listening for its answer.</summary>
    protected abstract void Open();

    protected void StopListening() => Listening.End();

    protected void OnDialogPopupComplete(MessageState state)
    {
        Log.Info($"OnDialogPopupComplete {state}");
        _receivedResult = state;
        _gotAnswer = true;
    }

    private static Task Poll() => Engine.Current.Routines.After(Wait.RealSeconds(PollSeconds));
}
