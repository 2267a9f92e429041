using Pelk.Orlimo.Services.Http;

namespace Pelk.Orlimo.Services.RemoteEvents;

/// <summary>
/// Fetches the remote events once per run. It needs an object of its own, which it destroys when they have come.
/// </summary>
public sealed class EventsLoader : Component
{
    private static readonly RunLocal<List<Action>> OnGetEvents = new(() => []);
    private static readonly RunLocal<bool> GotAnswer = new();

    /// <summary>
    /// Runs the callback when the events have come, at once if they already have, and never if the request fails.
    /// </summary>
    public static void PromiseToInvokeOnLoad(Action? callback)
    {
        if (GotAnswer.Value)
            callback?.Invoke();
        else if (callback is not null)
            OnGetEvents.Value.Add(callback);
    }

    protected override void OnCreate() => Object.KeepAcrossLoads();

    protected override void OnStart()
    {
        if (GotAnswer.Value)
            return;

        var userData = new Dictionary<string, string?> { ["playerId"] = ServerInfo.PlayerId(Engine.Device) };
        StartRoutine(EventRequest.RequestAvailable(Engine, userData, OnAnswer));
    }

    private void OnAnswer()
    {
        // Set first, so that a waiter may register another.
        GotAnswer.Value = true;
        OnGetEvents.Value.ForEach(Guarded.Run);
        OnGetEvents.Value.Clear();
        Object.Destroy();
    }
}
