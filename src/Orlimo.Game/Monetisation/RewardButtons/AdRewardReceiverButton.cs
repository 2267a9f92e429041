/*
 * Ties the rewarded-ad flow of the base class to a button: the ad is preloaded at start, and a
 * click both asks for the ad and announces the press. The start and end of loading are passed on
 * as events. Buttons locked through DisableOppositeButton stay locked until RestoreStates is
 * called.
 */
namespace Pelk.Orlimo.Monetisation.RewardButtons;

/// <summary>A button that shows a rewarded ad when it is pressed.</summary>
public class AdRewardReceiverButton : AdRewardReceiver
{
    private readonly List<Button> _lockedButtons = [];

    public event Action? onStartLoadingAd;
    public event Action? onEndLoadingAd;

    public event Action? OnClick
    {
        add => Button.OnClick += value;
        remove => Button.OnClick -= value;
    }

    public required Button Button { get; init; }

    public bool Interactable
    {
        get => Button.Interactable;
        set => Button.Interactable = value;
    }

    /// <summary>Locks another button until <see cref="RestoreStates"/>, unless it is locked already.</summary>
    public void DisableOppositeButton(Button button)
    {
        // Skipping a button that is already off keeps RestoreStates from switching on one that was
        // disabled elsewhere.
        if (!button.Interactable)
            return;

        _lockedButtons.Add(button);
        button.Interactable = false;
    }

    public void RestoreStates()
    {
        _lockedButtons.ForEach(button => button.Interactable = true);
        _lockedButtons.Clear();
    }

    protected override void OnCreate() => SetupClick();

    protected override void OnStart() => Preload();

    protected override void OnDestroy() => onStartLoadingAd = onEndLoadingAd = null;

    protected virtual void SetupClick()
    {
        Hooks.On(h => OnClick += h, h => OnClick -= h, ShowRewarded);
        Hooks.On(h => OnClick += h, h => OnClick -= h, LogAdClick);
    }

    protected override void StartLoading()
    {
        base.StartLoading();
        onStartLoadingAd?.Invoke();
    }

    protected override void OnEndLoading()
    {
        // Raised before the base resets, so isLoading can still be true for listeners. The base
        // also ends loading on disable and focus changes, so an end may come without a start.
        onEndLoadingAd?.Invoke();
        base.OnEndLoading();
    }
}
