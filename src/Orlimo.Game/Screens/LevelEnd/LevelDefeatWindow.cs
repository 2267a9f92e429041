using Pelk.Orlimo.Core.Definitions;
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Sounds;
using Pelk.Orlimo.Gameplay.Events;
using Pelk.Orlimo.Monetisation.RewardButtons;
using Pelk.Orlimo.Screens.LevelFlow;

namespace Pelk.Orlimo.Screens.LevelEnd;

/// <summary>Follows a lost sub-level: try it again, skip it for an ad, or leave.</summary>
public sealed class LevelDefeatWindow : EndWindowBase
{
    [Inject] private readonly SoundPlayer _soundPlayer = null!;

    public required SceneObject DefeatVipDieText { get; init; }
    public required SceneObject DefeatYouDieText { get; init; }
    public required AdRewardReceiverButton AdRewardReceiverButton { get; init; }
    public required Button RegameSubLevelBtn { get; init; }

    /// <summary>The interstitial placement of the restart.</summary>
    public string ResetLevelAfterResultId { get; init; } = "";

    /// <summary>The defeat being shown; set before <see cref="EndWindowBase.Init"/>.</summary>
    public LevelEndEvent? EndEvent { get; set; }

    /// <summary>Ends the same sub-level a second time, as a win.</summary>
    public void SkipLevel(bool isEarned)
    {
        if (!isEarned || !TryLeave())
            return;

        Run.Info.result = LevelEndEvent.LevelResultInfo.Result.Skip;
        eventBus.Publish(new LevelEndEvent(Run.Result, true, Run.Info, Run));
    }

    public void RestartLevel()
    {
        if (TryLeave())
        {
            uiBehaviour.InterstitialAdBehavior.ShowInterstitial(
                ResetLevelAfterResultId, _ => eventBus.PublishRestart(LevelStartEvent.Source.RestartAfterResult));
        }
    }

    public void GoToMenu()
    {
        if (TryLeave())
            uiBehaviour.OnBackFromLevelBtnClick();
    }

    // Not left until after the fade, when it would undo the ducking of the window that follows a skip.
    public override void Close()
    {
        if (!IsClosing)
            _soundPlayer.ResetMusic();
        base.Close();
    }

    protected override void OnInit()
    {
        Run.Services.Inject(AdRewardReceiverButton);
        AdRewardReceiverButton.Preload();

        bool isHardMode = uiBehaviour.GameProgressData.CurrentGameModeType == GameModeData.GameMode.HardMode;
        (isHardMode && EndEvent is { playerDied: true } ? DefeatYouDieText : DefeatVipDieText).SetActive(true);
        Hooks.On(AdRewardReceiverButton.AddListener, AdRewardReceiverButton.RemoveListener, SkipLevel);
        Hooks.On(h => RegameSubLevelBtn.OnClick += h, h => RegameSubLevelBtn.OnClick -= h, RestartLevel);
        _soundPlayer.MuteMusic(0);
    }
}
