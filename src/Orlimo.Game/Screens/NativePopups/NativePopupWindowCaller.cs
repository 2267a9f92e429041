using Pelk.Orlimo.Core.Di;
using Pelk.Platform.Localisation;
using Pelk.Platform.Sdks.Dialogs;

namespace Pelk.Orlimo.Screens.NativePopups;

/// <summary>A question asked through a system dialog. Each text is looked up by its key, and falls back to its literal.</summary>
public abstract class NativePopupWindowCaller
{
    private const float PollSeconds = 0.025f;

    private MessageState receivedResult;
    private bool gotAnswer;
    private StringTable? stringTable;

    public string title { get; init; } = "";
    public string firstOption { get; init; } = "";
    public string secondOption { get; init; } = "";
    public string thirdOption { get; init; } = "";
    public string message { get; init; } = "";
    public string localizedTitleKey { get; init; } = "";
    public string localizedFirstOptionKey { get; init; } = "";
    public string localizedSecondOptionKey { get; init; } = "";
    public string localizedThirdOptionKey { get; init; } = "";
    public string localizedMessageKey { get; init; } = "";

    /// <summary>The object of the scene that asks, whose run has the texts and the clock that the wait for an answer polls.</summary>
    public required SceneObject Asker { get; init; }

    /// <summary>What <see cref="Open"/> hooks for the answer, taken off once it has come.</summary>
    protected Hooks Listening { get; } = new();

    /// <summary>Completes with the button that the player pressed, however long that takes.</summary>
    public async Task<MessageState> Show()
    {
        gotAnswer = false;
        await LocalizeStrings();
        Open();
        while (!GotAnswer())
            await Poll();

        StopListening();
        return receivedResult;
    }

    public async Task LocalizeStrings()
    {
        var localizer = Asker.Engine.Localizer;
        while (!localizer.IsInitialized)
            await Poll();

        stringTable = localizer.GetTable(Localizer.TableName) ?? stringTable;
    }

    public string GetLocalizedString(string key, string defaultValue) =>
        stringTable is not null && stringTable.TryGet(key, out string? text) && !string.IsNullOrEmpty(text)
            ? text
            : defaultValue;

    public bool GotAnswer() => gotAnswer;

    /// <summary>Shows the dialog, with <see cref="OnDialogPopupComplete"/> listening for its answer.</summary>
    protected abstract void Open();

    protected void StopListening() => Listening.End();

    protected void OnDialogPopupComplete(MessageState state)
    {
        Log.Info($"OnDialogPopupComplete {state}");
        receivedResult = state;
        gotAnswer = true;
    }

    private Task Poll() => Asker.Engine.Routines.After(Wait.RealSeconds(PollSeconds));
}
