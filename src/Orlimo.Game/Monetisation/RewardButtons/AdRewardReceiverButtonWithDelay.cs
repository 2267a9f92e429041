namespace Pelk.Orlimo.Monetisation.RewardButtons;

/// <summary>Lets a moment pass between the press and the ad, so that the player sees what the press did.</summary>
public sealed class AdRewardReceiverButtonWithDelay : AdRewardReceiverButton
{
    private Routine? _delay;

    /// <summary>In real seconds.</summary>
    public required float DelayTime { get; init; }

    protected override void SetupClick() => Hooks.On(h => OnClick += h, h => OnClick -= h, OnPressed);

    private void OnPressed()
    {
        LogAdClick();

        // A second press in that moment would queue a second ad behind the first.
        if (_delay is not { IsRunning: true })
            _delay = StartRoutine(ShowAfterDelay());
    }

    private IEnumerable<Wait> ShowAfterDelay()
    {
        yield return Wait.RealSeconds(DelayTime);
        ShowRewarded();
    }
}
