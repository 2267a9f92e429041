/*
 * Connects the run's list of promotions with the controls on screen. OnCreate indexes the entries
 * by event id and hides their controls, OnStart gives out the promotions that are already on
 * offer, and the hooks set in OnEnable pass on later additions and removals. A control then
 * decides in its own UpdateState what to show.
 */
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Services.RemoteEvents;

namespace Pelk.Orlimo.Services.CrossPromotion;

/// <summary>Hands each cross promotion to the controls that were made for its event.</summary>
public sealed class CrossPromoDataObserver : Component
{
    private readonly Dictionary<string, TargetData> _targetsByEvent = [];

    public required IReadOnlyList<TargetData> targets { get; init; }

    /// <summary>
    /// Made on first use because a field initializer cannot refer to this. Separate from the
    /// component's own Hooks, so that OnDisable ends just these two subscriptions.
    /// </summary>
    private Hooks WhileEnabled => field ??= new(this);

    protected override void OnCreate()
    {
        foreach (var entry in targets)
        {
            // With two entries for one event id, the last one is indexed and receives the later
            // additions and removals.
            _targetsByEvent[entry.EventId] = entry;
            foreach (var target in entry.Targets)
                target.Object.SetActive(false);
        }
    }

    protected override void OnStart()
    {
        foreach (var entry in targets)
        {
            // Catches promotions added before the hooks were set, for which no event will come
            // again.
            if (CrossPromoAvailableData.TryGetCrossPromoData(entry.EventId, out var data))
                entry.Give(data);
        }
    }

    protected override void OnEnable()
    {
        WhileEnabled.On<CrossPromoDataEvent>(
            h => CrossPromoAvailableData.OnCrossPromoDataAdded += h,
            h => CrossPromoAvailableData.OnCrossPromoDataAdded -= h,
            OnAdded);
        WhileEnabled.On<CrossPromoDataEvent>(
            h => CrossPromoAvailableData.OnCrossPromoDataRemoved += h,
            h => CrossPromoAvailableData.OnCrossPromoDataRemoved -= h,
            OnRemoved);
    }

    protected override void OnDisable() => WhileEnabled.End();

    /// <summary>
    /// A promotion for which there is no entry is passed over.
    /// </summary>
    private void OnAdded(string key, CrossPromoData data) => _targetsByEvent.GetValueOrDefault(key)?.Give(data);

    private void OnRemoved(string key, CrossPromoData data)
    {
        foreach (var target in _targetsByEvent.GetValueOrDefault(key)?.Targets ?? [])
            target.RemoveCrossPromoData();
    }

    public sealed record TargetData(string EventId, IReadOnlyList<CrossPromoTarget> Targets)
    {
        internal void Give(CrossPromoData data)
        {
            foreach (var target in Targets)
                target.SetCrossPromoData(EventId, data);
        }
    }
}
