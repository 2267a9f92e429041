/*
 * Shows what a won level has earned, offers to multiply it for an ad, and hands the player back to
 * the level flow. OnInit takes its services from the finished run, hooks the buttons, then lists
 * the reward and the skin progress. A paid-out ad goes through OnIncreaseRewardClicked, which
 * multiplies the reward, refreshes the views and pays; the continue and no-thanks buttons go
 * through OnContinueButtonClick, which pays if nothing has been paid yet. The LevelReward belongs
 * to the flow, and its own paid flag keeps the two paths from granting it twice.
 */
using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Core.Sounds;
using Pelk.Orlimo.Gameplay.Levels;
using Pelk.Orlimo.Monetisation.RewardButtons;
using Pelk.Orlimo.Screens.Items;

namespace Pelk.Orlimo.Screens.LevelEnd;

/// <summary>
/// Follows a level's last sub-level. It shows the level's reward, owed from the win, which an ad can multiply, and pays it once:
/// when the multiplier's ad has paid out, or as the player leaves.
/// </summary>
public sealed partial class LevelDoneWindow : EndWindowBase
{
    private const float ContinueDelay = 2;
    private const float ContinueDelayAfterAd = 1;

    [Inject] private readonly SoundPlayer _soundPlayer = null!;

    /// <summary>
    /// One view per entry of the reward's Amounts, in the same order. ShowMultipliedAmounts pairs
    /// them by index, so neither may be sorted or filtered alone.
    /// </summary>
    private readonly List<PlayerValueItemUI> _rewardViews = [];
    private Injector _injector = null!;
    private Inventory _inventory = null!;
    private LevelReward? _levelReward;

    public required Button continueButton { get; init; }
    public required Button noThanksButton { get; init; }
    public required AdRewardReceiverButton IncreaseRewardReceiverButton { get; init; }
    public required BonusScale IncreaseRewardBonusScale { get; init; }
    public required SceneObject RewardsRoot { get; init; }
    public required Template<PlayerValueItemUI> ValueItemPrefab { get; init; }

    // Being offline answers a press with a window rather than a result, so closing that must unlock the button.
    public override void Focus() => IncreaseRewardBonusScale.Restart();

    protected override void OnInit()
    {
        _injector = Run.Services;
        bool isLastLevel = uiBehaviour.GameProgressData.IsLastLevelNow();
        _injector.Inject(IncreaseRewardReceiverButton);
        _injector.Inject(GetSkinRewardReceiverButton);
        // On the last level the multiplier stays hidden and its ad is not preloaded. The button is
        // injected above, before this call may preload it.
        OfferMultiplier(!isLastLevel);
        _soundPlayer.PlaySoundByKey(GameHelper.SoundNames.SHOW_UI_WIN, isLooped: true, isMuteMusic: true);
        // Hooked before the early return below, so that the buttons still answer, and leaving
        // still pays, when the inventory is missing.
        ListenToButtons();

        if (!TryResolve(out _inventory, "Inventory is missing!"))
            return;

        ShowLevelRewards(uiBehaviour.LevelReward);
        if (TryResolve(out _rewardData, "RewardData is null"))
            ShowSkinProgress();
    }

    protected override void OnDisable()
    {
        // Undoes the looped win sound and the muted music that OnInit started.
        _soundPlayer.StopCurrentSoundLoop();
        _soundPlayer.ResetMusic();
    }

    private bool TryResolve<T>(out T service, string complaint) where T : class
    {
        service = _injector.GetInstance<T>();
        if (service is null)
            Log.Error(complaint);
        return service is not null;
    }

    private void ListenToButtons()
    {
        Hooks.On(h => continueButton.OnClick += h, h => continueButton.OnClick -= h, OnContinueButtonClick);
        Hooks.On(h => noThanksButton.OnClick += h, h => noThanksButton.OnClick -= h, OnContinueButtonClick);
        Hooks.On(IncreaseRewardReceiverButton.AddListener, IncreaseRewardReceiverButton.RemoveListener, OnIncreaseRewardClicked);
        Hooks.On(GetSkinRewardReceiverButton.AddListener, GetSkinRewardReceiverButton.RemoveListener, OnGetRewardSkinClicked);
    }

    private void OfferMultiplier(bool isOffered)
    {
        IncreaseRewardReceiverButton.Object.SetActive(isOffered);
        IncreaseRewardBonusScale.Object.SetActive(isOffered);
        if (isOffered)
            IncreaseRewardReceiverButton.Preload();
    }

    private void ShowLevelRewards(LevelReward? levelReward)
    {
        // Null when the flow had no reward to draw; _levelReward then stays null and no views are
        // made.
        if (levelReward is null)
            return;

        _levelReward = levelReward;
        RewardsRoot.SetActive(true);
        var sprites = _injector.GetInstance<SpriteHolder?>();
        foreach (var reward in levelReward.Amounts)
        {
            var view = ValueItemPrefab.Instantiate(RewardsRoot);
            view.UpdateValueItem(sprites?.GetCurrencySprite(reward.CurrencyType), reward);
            _rewardViews.Add(view);
        }
    }

    private void OnIncreaseRewardClicked(bool isEarned)
    {
        if (!isEarned)
        {
            IncreaseRewardBonusScale.Restart();
        }
        else if (_levelReward is null)
        {
            Log.Error("_levelRewardData is missing!");
            return;
        }
        else
        {
            // Multiply changes Amounts in place, and only for the affected currencies: at a
            // multiplier of 3, an affected 50 becomes 150. It refuses a reward that is already
            // paid, so it has to come before PayLevelReward.
            if (_levelReward.Multiply(IncreaseRewardBonusScale.BonusMultiplier))
                ShowMultipliedAmounts(_levelReward);
            PayLevelReward();
            OfferMultiplier(false);
        }

        // Reached whether or not the ad paid out, so an ad without a reward still leads to the
        // continue button.
        StartRoutine(ShowAfter(continueButton, ContinueDelayAfterAd));
    }

    private void ShowMultipliedAmounts(LevelReward reward)
    {
        for (int i = 0; i < reward.Amounts.Count; i++)
        {
            if (reward.Data.CurrenciesAffectedByBonus.Contains(reward.Amounts[i].CurrencyType))
                _rewardViews[i].UpdateValueItemAfterIncreaseReward(reward.Amounts[i].Amount);
        }
    }

    private void OnContinueButtonClick()
    {
        if (!TryLeave())
            return;

        // Paid before the flow moves on, which may close this window and load another scene. It
        // grants nothing more if the ad has already paid.
        PayLevelReward();
        uiBehaviour.OnContinueButtonClick();
    }

    // The flow's reward, which a window that could not show it still pays.
    private void PayLevelReward() => uiBehaviour.LevelReward?.Pay();

    private static IEnumerable<Wait> ShowAfter(Button button, float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        button.Object.SetActive(true);
    }
}
