using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Windows;
using Pelk.Orlimo.Monetisation.Advertising;
using Pelk.Orlimo.Monetisation.Policies;

namespace Pelk.Orlimo.Monetisation.RewardButtons;

/// <summary>Shows a rewarded ad, first waiting for it behind a countdown if need be. Whoever owns it injects it.</summary>
public class AdRewardReceiver : RewardReceiver
{
    private const int CountdownSeconds = MobileAds.MaxRequestingTimeInMilliseconds / 1000;

    // The injector does not fill the private fields of a base class.
    [Inject] private protected readonly RewardedAdBehaviour? _behaviour = null;
    [Inject] private protected readonly MobileAdsInjectable? _mobileAds = null;
    [Inject] private protected readonly ConcreteWindowManager? _concreteWindowManager = null;

    private int _countdownsStarted;

    // Until the policy has answered the press, presses are ignored: a second wait would take the answer of the first ad, and
    // could then answer false for one that was watched. A wait keeps its loading look so long, whatever else would end it,
    // so that a button which ignores presses never looks idle.
    private bool _awaitsAnswer;

    public static bool IsAdInProcess => RewardedAdBehaviour.IsAdInProcess;

    /// <summary>The id that the template gave it, whatever <see cref="SetId"/> has set since.</summary>
    public required string InitialId { get; init => PlacementId = field = value; }

    public string PlacementId { get; private set; } = "";

    /// <summary>The usual look, hidden while an ad is waited for.</summary>
    public SceneObject? mainVisuals { get; set; }

    /// <summary>The look while an ad is waited for.</summary>
    public SceneObject? timerVisuals { get; set; }

    public Label? TimerText { get; set; }
    public bool isLoading { get; private set; }

    /// <summary>The player has moved on since the press: an ad would interrupt whatever came next, and pay nothing.</summary>
    private bool IsAbandoned => IsDestroyed || Object.GetInParents<WindowBase>() is { IsLeft: true };

    public void Preload()
    {
        if (_behaviour is null)
        {
            LogMissingBehaviour();
            InvokeNoAdsEvent();
        }
        else if (!_behaviour.AdIsReady(PlacementId))
        {
            _behaviour.PreloadAd(PlacementId);
        }
    }

    public override void ShowRewarded()
    {
        if (IsAbandoned)
            return;

        if (_behaviour is null)
            LogMissingBehaviour();
        else if (!Engine.Device.IsOnline)
            InvokeNoAdsEvent();
        else if (isLoading || _awaitsAnswer)
            return;
        else if (_behaviour.AdIsReady(PlacementId))
            ShowReadyAd();
        else
            LoadRewardedAd();
    }

    public void LoadRewardedAd()
    {
        StartLoading();
        if (_behaviour is null)
            return;

        _awaitsAnswer = true;
        _behaviour.LoadReward(PlacementId, OnRewardLoad);
    }

    public void SetId(string newId) => PlacementId = newId;

    /// <summary>For a receiver that serves several cells in turn.</summary>
    public void SetVisuals(SceneObject? main, SceneObject? timer, Label? timerText) =>
        (mainVisuals, timerVisuals, TimerText) = (main, timer, timerText);

    public void ToggleVisuals(bool isWaiting)
    {
        mainVisuals?.SetActive(!isWaiting);
        timerVisuals?.SetActive(isWaiting);
    }

    public void Stop() => OnEndLoading();

    /// <summary>Announces the press, which also keeps interstitials away for a while.</summary>
    public void LogAdClick() => _mobileAds?.Events.OnAdButtonClicked(PlacementId);

    public void InvokeNoAdsEvent() => _concreteWindowManager?.Show<NoAdsWindow>(WindowStage.MainStage);

    protected virtual void StartLoading()
    {
        isLoading = true;
        CountDownAsync(++_countdownsStarted).Forget();
        ToggleVisuals(true);
    }

    protected virtual void OnEndLoading()
    {
        TimerText?.Text = "";
        ToggleVisuals(false);
        isLoading = false;
    }

    protected override void OnAppFocus(bool hasFocus) => EndLoadingUnlessAnswerAwaited();

    protected override void OnDisable() => EndLoadingUnlessAnswerAwaited();

    private static void LogMissingBehaviour() => Log.Error("Ad _behaviour is null!");

    private void EndLoadingUnlessAnswerAwaited()
    {
        if (!_awaitsAnswer)
            OnEndLoading();
    }

    private void ShowReadyAd()
    {
        _awaitsAnswer = true;
        _behaviour?.ShowRewarded(PlacementId, OnRewardResult);
    }

    private void OnRewardLoad(bool isReady)
    {
        if (IsAbandoned)
        {
            _awaitsAnswer = false;
            if (!IsDestroyed)
                OnEndLoading();
            return;
        }

        if (isReady)
        {
            ShowReadyAd();
            return;
        }

        OnRewardResult(false);
        InvokeNoAdsEvent();
    }

    private void OnRewardResult(bool isEarned)
    {
        _awaitsAnswer = false;
        OnEndLoading();
        OnUserRewardCallback(isEarned);
        if (!GamePause.IsGamePaused)
            GameHelper.SetTimeScale(1);
    }

    private void OnStartCounting() => TimerText?.Object.SetActive(true);

    private void OnEndCounting() => TimerText?.Object.SetActive(false);

    // It runs its full length whenever the ad comes, and gives way only to a later countdown.
    private async Task CountDownAsync(int number)
    {
        OnStartCounting();
        for (int elapsed = 0; elapsed < CountdownSeconds && TimerText.Exists(); elapsed++)
        {
            if (elapsed < MobileAds.MaxTimerTime)
                TimerText.Text = $"{MobileAds.MaxTimerTime - elapsed}";
            else if (elapsed == MobileAds.MaxTimerTime)
                OnEndCounting();

            await After(Wait.RealSeconds(1));
            if (number != _countdownsStarted)
                return;
            InactivityChecker.RefreshTimer();
        }

        EndLoadingUnlessAnswerAwaited();
    }
}
