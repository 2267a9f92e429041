namespace Pelk.Orlimo.Monetisation.RewardButtons;

/// <summary>A control that earns a reward. Its listeners hear yes or no, and grant the reward themselves.</summary>
public abstract class RewardReceiver : Component
{
    public event Action<bool>? UserEarnedRewardCallback;

    public abstract void ShowRewarded();

    public void AddListener(Action<bool> callback) => UserEarnedRewardCallback += callback;

    public void RemoveListener(Action<bool> callback) => UserEarnedRewardCallback -= callback;

    public void OnUserRewardCallback(bool result) => UserEarnedRewardCallback?.Invoke(result);
}
