/*
 * Counts the finished level towards hard mode, then animates the bar to the new value. OnInit
 * reads the stored value, adds the level's gain and stores the sum; OnStart zeroes the visuals and
 * calls PlayAnimation, which ends either in the unlock or in the choice between an ad and
 * continuing. An earned ad raises the same hardModeUnlockValue and replays the animation from
 * where the bar stands. Continuing goes through the level flow, which closes this window and shows
 * the level-done window.
 */
using Pelk.Orlimo.Core.Configs;
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Gameplay.Progress;
using Pelk.Orlimo.Monetisation.RewardButtons;

namespace Pelk.Orlimo.Screens.LevelEnd;

/// <summary>
/// Fills the bar that unlocks hard mode, faster for an ad. Each gain is stored as soon as it is made, for the level it comes
/// from is already kept as won and will not be played again; closing stores the result once more.
/// </summary>
public sealed class ModeUnlockWindow : EndWindowBase
{
    private const int Full = 100;
    private const float Beat = 0.5f;
    private const float FillSeconds = 1;
    private const float ContinueDelay = 2;
    private const float QuietContinueAlpha = 0.59f;

    [Inject] private readonly GameProgress _progress = null!;
    [Inject] private readonly HardModeBalanceConfig _hardModeBalanceConfig = null!;
    [Inject] private readonly LevelProgressLocalData _levelProgressLocalData = null!;
    private int hardModeUnlockValue;
    /// <summary>
    /// Set only by an earned ad. It limits the boost to one per window and makes AppendChoices drop
    /// the offer.
    /// </summary>
    private bool _haveShownAd;

    public required CanvasGroup ProgressFillCanvasGroup { get; init; }
    public required Graphic ProgressFill { get; init; }
    public required Label ProgressText { get; init; }
    public required string ProgressTextFormat { get; init; }
    public required AdRewardReceiverButton BoostRewardAdCaller { get; init; }
    public required CanvasGroup ModeUnlockedText { get; init; }
    public required Label ContinueText { get; init; }
    public required Button ContinueButton { get; init; }
    public required Button ContinueArea { get; init; }
    public required Label hardModeUnlockMultiplierText { get; init; }

    /// <summary>Raised when the bar is seen to be full.</summary>
    public Action? OnUnlocked { get; init; }

    /// <summary>
    /// Counts from 1, so index 4 is level 5; the flow tests the same number before it opens this
    /// window.
    /// </summary>
    private int LevelNumber => _progress.GameProgressData.CurrentGameLevelIndex + 1;

    private int Gain =>
        LevelNumber == _hardModeBalanceConfig.HardModeUnlockFirstLevel ? _hardModeBalanceConfig.HardModeInitialProgress : _hardModeBalanceConfig.HardModeAdditionProgress;

    /// <summary>
    /// Capped at the top only: 95 plus a gain of 10 gives 100, which PlayAnimation takes as
    /// unlocked.
    /// </summary>
    public void SetHardModeUnlockProgress(int value) => hardModeUnlockValue = Math.Min(value, Full);

    public void OnContinueButtonClicked()
    {
        if (TryLeave())
            uiBehaviour.OnContinueButtonClick();
    }

    public override void Close()
    {
        base.Close();
        StoreUnlockValue();
    }

    protected override void OnInit()
    {
        // The gain is added to the stored value and stored again, so a second run would count the
        // same level twice.
        hardModeUnlockValue = _levelProgressLocalData.HardModeUnlock;
        IncreaseHardModeUnlockValue();
        StoreUnlockValue();
        Hooks.On(BoostRewardAdCaller.AddListener, BoostRewardAdCaller.RemoveListener, OnBoostRewardResult);
        Run.Services.Inject(BoostRewardAdCaller);
        BoostRewardAdCaller.Preload();
    }

    protected override void OnStart()
    {
        ProgressText.Alpha = 0;
        ProgressFillCanvasGroup.Scaled(0);
        ProgressFill.FillAmount = 0;
        Hooks.On(h => ContinueButton.OnClick += h, h => ContinueButton.OnClick -= h, OnContinueButtonClicked);
        Hooks.On(h => ContinueArea.OnClick += h, h => ContinueArea.OnClick -= h, OnContinueButtonClicked);
        hardModeUnlockMultiplierText.Text = $"x{_hardModeBalanceConfig.HardModeAdMultiplier}";
        PlayAnimation();
    }

    private void IncreaseHardModeUnlockValue()
    {
        if (!_progress.HardModeUnlocked && _hardModeBalanceConfig.IsUnlockLevel(LevelNumber))
            SetHardModeUnlockProgress(hardModeUnlockValue + Gain);
    }

    private void OnBoostRewardResult(bool isEarned)
    {
        if (!isEarned || _haveShownAd)
            return;

        _haveShownAd = true;
        // OnInit has already added one gain, so the ad adds the rest. With 40 stored, a gain of 10
        // and a multiplier of 3, the bar goes to 50 and then to 70. Max keeps a multiplier of 0
        // from taking the first gain back.
        SetHardModeUnlockProgress(hardModeUnlockValue + Gain * Math.Max(0, _hardModeBalanceConfig.HardModeAdMultiplier - 1));
        StoreUnlockValue();
        PlayAnimation();
    }

    private void StoreUnlockValue() => _levelProgressLocalData.SetHardmodeUnlock(hardModeUnlockValue);

    private void PlayAnimation()
    {
        // Running tweens are completed first, so that their end values cannot overwrite the resets
        // below and the fill read as the next starting point is settled.
        Engine.Tweens.CompleteAll();
        BoostRewardAdCaller.Scaled(0);
        ContinueButton.Scaled(0);
        ModeUnlockedText.Alpha = 0;
        ContinueArea.Object.SetActive(false);

        // The fill runs from the percentage on show to the new value: from 0 the first time, and
        // after an ad from, say, 50 to 70.
        var sequence = Tween.Sequence(this)
            .Append(ProgressFillCanvasGroup.ScaleTo(1, Beat).Eased(Ease.OutBack))
            .Join(ProgressText.FadeTo(1, Beat))
            .Join(Tween.Value(this, ProgressFill.FillAmount * Full, hardModeUnlockValue, FillSeconds, ShowPercent))
            .Append(ProgressText.ScaleTo(1.2f, 0.05f).Looped(2, LoopType.Yoyo));
        if (hardModeUnlockValue >= Full)
            AppendUnlock(sequence);
        else
            AppendChoices(sequence);
    }

    /// <summary>
    /// The ad offer and the continue area stay hidden here, leaving the continue button as the way
    /// on. OnUnlocked is joined to the text's pulse, so it fires once the fill has finished.
    /// </summary>
    private void AppendUnlock(Sequence sequence) => sequence
        .Join(Tween.Sequence(this).AppendCallback(() => OnUnlocked?.Invoke()))
        .Join(ModeUnlockedText.FadeTo(1, Beat))
        .AppendInterval(Beat)
        .Append(ContinueButton.ScaleTo(1, Beat).Eased(Ease.OutBack));

    private void AppendChoices(Sequence sequence)
    {
        if (!_haveShownAd)
            sequence.AppendInterval(Beat).Append(BoostRewardAdCaller.ScaleTo(1, Beat).Eased(Ease.OutBack));

        // The continue area takes clicks only after the delay, and its text stays fainter while
        // the ad is still on offer.
        sequence
            .AppendInterval(ContinueDelay)
            .AppendCallback(() => ContinueArea.Object.SetActive(true))
            .Append(ContinueText.FadeTo(_haveShownAd ? 1 : QuietContinueAlpha, Beat));
    }

    /// <summary>
    /// The cast drops the fraction, so 99.9 reads as 99 and 100 appears only when the bar is full.
    /// </summary>
    private void ShowPercent(float percent)
    {
        ProgressFill.FillAmount = percent / Full;
        ProgressText.Text = string.Format(ProgressTextFormat, (int)percent);
    }
}
