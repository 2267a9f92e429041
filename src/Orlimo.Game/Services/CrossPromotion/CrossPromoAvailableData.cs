/*
 * Keeps the promotions on offer in a dictionary held per run and tells listeners when one comes or
 * goes. CrossPromoLoader adds the promotions, CrossPromoDataObserver hands them on to its
 * controls, and the loader asks here again before it requests a pending reward. The events tell
 * only of changes, so a listener that comes late has to look up what is already there.
 */
using System.Diagnostics.CodeAnalysis;
using Pelk.Orlimo.Services.RemoteEvents;

namespace Pelk.Orlimo.Services.CrossPromotion;

public delegate void CrossPromoDataEvent(string key, CrossPromoData data);

/// <summary>The cross promotions on offer in this run, by event id.</summary>
public static class CrossPromoAvailableData
{
    private static readonly RunLocal<Dictionary<string, CrossPromoData>> AvailableCrossPromoDatas = new(() => []);
    private static readonly RunLocal<CrossPromoDataEvent?> Added = new();
    private static readonly RunLocal<CrossPromoDataEvent?> Removed = new();

    public static event CrossPromoDataEvent? OnCrossPromoDataAdded
    {
        // The handlers live in a RunLocal like the dictionary, which is why the event needs
        // accessors of its own.
        add => Added.Value += value;
        remove => Added.Value -= value;
    }

    public static event CrossPromoDataEvent? OnCrossPromoDataRemoved
    {
        add => Removed.Value += value;
        remove => Removed.Value -= value;
    }

    public static void AddCrossPromoData(CrossPromoData data)
    {
        Log.Info($"Add CrossPromo: {data}");
        // The first promotion under a key stays; adding a second is logged but neither replaces it
        // nor raises the event.
        if (AvailableCrossPromoDatas.Value.TryAdd(data.Key, data))
            Added.Value?.Invoke(data.Key, data);
    }

    public static void RemoveCrossPromoData(CrossPromoData data)
    {
        if (!AvailableCrossPromoDatas.Value.Remove(data.Key))
            return;

        Log.Info($"Remove CrossPromo: {data}");
        Removed.Value?.Invoke(data.Key, data);
    }

    public static bool IsAvailableCrossPromoData(CrossPromoData data) => AvailableCrossPromoDatas.Value.ContainsKey(data.Key);

    public static bool TryGetCrossPromoData(string key, [NotNullWhen(true)] out CrossPromoData? data) =>
        AvailableCrossPromoDatas.Value.TryGetValue(key, out data);

    public static bool HasAnyCrossPromoData() => AvailableCrossPromoDatas.Value.Count > 0;
}
