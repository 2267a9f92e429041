/*
 * Tracks cross-promotion rewards by event key. AddPendingReward records the tap together with the
 * request, and ApplyReward pays the request and moves its key from pending to received. A received
 * key is refused from then on, so an event pays once. Both methods save before they raise their
 * events, so listeners see the stored state.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Services.CrossPromotion;
using Pelk.Orlimo.Services.RemoteEvents;

namespace Pelk.Orlimo.Core.Profiles;

/// <summary>The cross-promotion events that the player has tapped, is owed a reward for, or has been rewarded for.</summary>
public sealed class CrossPromoLocalData : LocalProfileData
{
    public event Action<CrossPromoData>? OnAddPendingReward;
    public event Action<CrossPromoData>? OnClickReward;
    public event Action<CrossPromoData>? OnReceiveReward;

    [JsonIgnore] public IReadOnlyDictionary<string, RequestCrossPromoData> PendingRewards => Pending;

    [JsonInclude, JsonPropertyName("receivedRewards")]
    internal HashSet<string> Received { get; set; } = [];

    [JsonInclude, JsonPropertyName("clickedRewards")]
    internal HashSet<string> Clicked { get; set; } = [];

    [JsonInclude, JsonPropertyName("pendingRewards")]
    internal Dictionary<string, RequestCrossPromoData> Pending { get; set; } = [];

    public override void OnGenerate() => (Received, Clicked, Pending) = ([], [], []);

    /// <summary>The file holds an event's id only as the key of its entry.</summary>
    public override void OnLoaded()
    {
        // Key "42" gives its request EventId 42; a key that is not a whole number leaves the id as
        // it was loaded.
        foreach (var (key, request) in Pending)
        {
            if (int.TryParse(key, out int eventId))
                request.CrossPromoData.EventId = eventId;
        }
    }

    public bool IsReceivedReward(CrossPromoData data) => Received.Contains(data.Key);

    public bool HasClicked(string key) => Clicked.Contains(key);

    public bool IsPending(string key) => Pending.ContainsKey(key);

    public bool TryGetPendingReward(string key, [NotNullWhen(true)] out RequestCrossPromoData? request) =>
        Pending.TryGetValue(key, out request);

    public void AddPendingReward(RequestCrossPromoData? request)
    {
        if (request is null || Received.Contains(request.Key))
            return;

        Clicked.Add(request.Key);
        // Replaces a request already pending under this key, so a second tap adds no second
        // reward, though both events are raised again.
        Pending[request.Key] = request;
        Save();
        OnClickReward?.Invoke(request.CrossPromoData);
        OnAddPendingReward?.Invoke(request.CrossPromoData);
    }

    /// <summary>Pays a pending reward into <paramref name="inventory"/> and withdraws its promotion for good.</summary>
    public void ApplyReward(RequestCrossPromoData request, Inventory inventory)
    {
        // The first payment removes the key, so a second call with the same request stops here
        // instead of paying twice.
        if (!IsPending(request.Key))
            return;

        CrossPromoAvailableData.RemoveCrossPromoData(request.CrossPromoData);
        Pay(request, inventory);
        // Reached only after Pay returns: if it throws, the key stays pending. Both changes share
        // one save, so the file never shows the key as received and pending at once.
        Received.Add(request.Key);
        Pending.Remove(request.Key);
        Save();
        OnReceiveReward?.Invoke(request.CrossPromoData);
    }

    private static void Pay(RequestCrossPromoData request, Inventory inventory)
    {
        const TransactionSource Source = TransactionSource.cross_promo;
        // Each part is optional: 50 gems with blank skin and hat ids pays the gems alone, and 0
        // gems adds no currency.
        if (request.RewardGems > 0)
            inventory.CurrencyValues.AddCurrencyByType(ItemType.Hard, request.RewardGems, Source, ItemType.None);
        if (!string.IsNullOrWhiteSpace(request.RewardSkinId))
            inventory.AddItem(request.RewardSkinId, Source, ItemType.None);
        if (!string.IsNullOrWhiteSpace(request.RewardHatId))
            inventory.AddItem(request.RewardHatId, Source, ItemType.None);
    }
}
