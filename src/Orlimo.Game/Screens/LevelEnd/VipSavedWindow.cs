using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Windows;
using Pelk.Orlimo.Gameplay.Events;
using Pelk.Orlimo.Monetisation.Policies;
using Pelk.Orlimo.Screens.LevelFlow;

namespace Pelk.Orlimo.Screens.LevelEnd;

/// <summary>The overlay between a won sub-level and the next.</summary>
public sealed class VipSavedWindow : WindowBase
{
    [Inject] private readonly EventBus _eventBus = null!;
    [Inject] private readonly InterstitialAdBehavior _interstitialAdBehavior = null!;

    /// <summary>Raised at the click, since the restart itself may have to wait for an ad.</summary>
    public event Action? OnRestartChosen;

    public required string interstitialAdIdManualReset { get; init; }

    public void OnRestartButtonClick()
    {
        if (!TryLeave())
            return;

        OnRestartChosen?.Invoke();
        _interstitialAdBehavior.ShowInterstitial(
            interstitialAdIdManualReset, _ => _eventBus.PublishRestart(LevelStartEvent.Source.ManualRestart));
    }
}
