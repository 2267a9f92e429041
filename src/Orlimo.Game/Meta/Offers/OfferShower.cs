/*
 * Learns the offer's terms when the remote events load, and from then on counts the ads that open.
 * CanShowOffer checks the terms against the level, the player's items and those counts, and leaves
 * the chosen set in a field. ShowOffer must follow a check that returned true, since it opens the
 * window with that set. The window comes up after a scene change, and its closing runs the
 * caller's callback.
 */
using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.Definitions;
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Core.Windows;
using Pelk.Orlimo.Monetisation.Advertising;
using Pelk.Orlimo.Screens.Hud;
using Pelk.Orlimo.Screens.LevelEnd;
using Pelk.Orlimo.Services.RemoteEvents;

namespace Pelk.Orlimo.Meta.Offers;

/// <summary>
/// Decides after a level whether to make the server's one-time offer, and opens it. Its counts last for one run.
/// </summary>
public sealed class OfferShower : IInjectable
{
    [Inject] private readonly MobileAdsInjectable _mobileAds = null!;
    [Inject] private readonly ConcreteWindowManager _windowManager = null!;
    [Inject] private readonly SceneSwitcher _sceneSwitcher = null!;
    [Inject] private readonly GameProgressData _gameProgressData = null!;
    [Inject] private readonly ItemHolder _itemHolder = null!;
    [Inject] private readonly InventoryLocalData _owned = null!;

    private readonly Hooks _hooks = new();
    private readonly Dictionary<string, int> watchedPlacements = [];
    private OneTimeOfferData? offerData;
    /// <summary>
    /// Rewritten by each check that reaches TryChooseSet, and null when no set fits.
    /// </summary>
    private OfferData.Set? offerDataSet;
    private int currentShowCount;

    public event Action? OnShowOffer;

    public void Initialize() => EventsLoader.PromiseToInvokeOnLoad(OnGetEvents);

    /// <summary>Also chooses the set that <see cref="ShowOffer"/> will offer.</summary>
    public bool CanShowOffer() =>
        offerData is { } offer
        && IsTriggerLevel(offer)
        && TryChooseSet(offer)
        && HasShowsLeft(offer)
        && offer.RequiredPlacements?.Exists(placement => !watchedPlacements.ContainsKey(placement)) == true
        && IsBelowOptionalCount(offer);

    public void ShowOffer(Action onOfferClose)
    {
        // Counted before the window is up, so a show is used up as soon as it is asked for.
        currentShowCount++;
        if (_windowManager.TryGet(out GameplayHud? hud))
            hud.SetAlpha(0);

        // On the switcher, which outlives the level's scenes.
        _sceneSwitcher.StartRoutine(OpenWindow(onOfferClose));
    }

    private IEnumerable<Wait> OpenWindow(Action onOfferClose)
    {
        _windowManager.Close<LevelDoneWindow>();
        // The window has to wait for the load, because a Single load unloads the scenes that are
        // open.
        yield return Wait.For(_sceneSwitcher.LoadSceneAsync(GameHelper.SceneType.PostLevel, LoadSceneMode.Single));
        CurrentUserPlace.SetCurrentPlace(UserPlace.Offer);
        var window = _windowManager.Show<OfferWindow>(WindowStage.MainStage)!;
        _hooks.On(h => window.OnClose += h, h => window.OnClose -= h, onOfferClose);
        window.Initialize(offerDataSet!);
        OnShowOffer?.Invoke();
    }

    private void OnGetEvents()
    {
        // Without an event the offer stays null: no check passes, and no ads are counted.
        offerData = EventsContainer.Get<OneTimeOfferData>(EventType.OneTimeOffer).FirstOrDefault();
        if (offerData is not null)
            _hooks.On<AdUnitEvent<EventArgs>>(
                h => _mobileAds.Events.onAdOpening += h, h => _mobileAds.Events.onAdOpening -= h, OnAdOpening);
    }

    private void OnAdOpening(AdUnit unit, EventArgs args) =>
        watchedPlacements[unit.Id] = watchedPlacements.GetValueOrDefault(unit.Id) + 1;

    private bool IsTriggerLevel(OneTimeOfferData offer)
    {
        // Widened to long so that a large offset cannot overflow the sum. Level 7 with offset 2
        // and interval 3 gives 9, a trigger level.
        long level = (long)_gameProgressData.GetAbsoluteGameLevelNumber() + offer.TriggerOffset;
        Log.Info($"{level} % {offer.TriggerInterval} == 0");
        // A remainder by 0 would throw, so with an interval of 0 only a sum of 0 triggers.
        return (offer.TriggerInterval == 0 ? level : level % offer.TriggerInterval) == 0;
    }

    private bool TryChooseSet(OneTimeOfferData offer)
    {
        // Takes the first set whose skin and cap are both known and unowned; owning one of the two
        // rules the set out.
        offerDataSet = offer.RewardSetsPool
            ?.Find(set => CanBeWon(set.SkinId, ItemType.Skin) && CanBeWon(set.HatId, ItemType.Cap));
        return offerDataSet is not null;
    }

    // The server may name items that this version of the game does not have.
    private bool CanBeWon(string key, ItemType type) =>
        _itemHolder.GetItemDataByKey(key)?.ItemType == type && !_owned.HasItem(key);

    private bool HasShowsLeft(OneTimeOfferData offer)
    {
        Log.Info($"{currentShowCount} < {offer.ShowCount}");
        return currentShowCount < offer.ShowCount;
    }

    private bool IsBelowOptionalCount(OneTimeOfferData offer)
    {
        // Distinct keeps a placement listed twice from counting double. Openings of 2 and 1 make
        // 3, which passes a limit of 4 but not one of 3.
        int opened = offer.OptionalPlacements?.Distinct().Sum(placement => watchedPlacements.GetValueOrDefault(placement)) ?? 0;
        Log.Info($"Optional: {opened} >= {offer.OptionalPlacementsCount}");
        return opened < offer.OptionalPlacementsCount;
    }
}
