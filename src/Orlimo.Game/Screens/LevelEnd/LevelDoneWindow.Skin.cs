/*
 * Shows the progress towards the next skin and offers the skin at a full bar. ShowSkinProgress
 * needs _rewardData assigned; it either reports that no skin is left or animates the bar by one
 * level. A finish at 100 leads through OnSkinProgressFull to OfferSkin and RevealSkin, and
 * OnGetRewardSkinClicked pays out once the ad is earned. The player may go on at once with no skin
 * left, after ContinueDelay below 100, and through the ad or noThanksButton during an offer.
 */
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Monetisation.RewardButtons;
using Pelk.Orlimo.Screens.Items;

namespace Pelk.Orlimo.Screens.LevelEnd;

// Each level of a pack fills a tenth of the bar, and a full bar offers a skin for an ad.
public sealed partial class LevelDoneWindow
{
    private const int PercentPerLevel = 10;

    private PlayerRewardProgressData _rewardData = null!;
    /// <summary>
    /// Kept so that the handler can end its own hook and make the offer once.
    /// </summary>
    private Hook? _skinProgressFull;

    public required LevelDoneWindowDependings Dependings { get; init; }

    /// <summary>The card behind the message, stretched over it. It grows downwards to make room for the skin.</summary>
    public required UiRect MessageBackground { get; init; }

    /// <summary>The height that the card grows to.</summary>
    public required float GrownHeight { get; init; }

    public required SceneObject ProgressBar { get; init; }
    public required ProgressAnimation ProgressAnimation { get; init; }
    public required SceneObject SkinImage { get; init; }

    /// <summary>Takes the bar's place once there is no skin left to win.</summary>
    public required SceneObject NoSkinLeft { get; init; }

    public required SceneObject NewSkinText { get; init; }
    public required AdRewardReceiverButton GetSkinRewardReceiverButton { get; init; }
    public required Template<ParticleEmitter> VerticalConfettiRender { get; init; }
    public float RewardAnimationPartsDuration { get; init; } = 1;
    public float StartRagdollAnimationScale { get; init; } = 0.25f;

    private void ShowSkinProgress()
    {
        _rewardData.SetNextTargetSkinReward();
        if (_rewardData.TargetReward is null)
        {
            HideSkinProgress();
            NoSkinLeft.SetActive(true);
            continueButton.Object.SetActive(true);
            continueButton.Interactable = true;
            return;
        }

        Dependings.backgroundActivator.SetActiveDependings(true);
        // Level index 3 runs the bar from 30 to 40, index 9 from 90 to 100, where the offer
        // starts.
        int before = PercentPerLevel * uiBehaviour.GameProgressData.CurrentGameLevelIndex, after = before + PercentPerLevel;
        // Hooked before the animation starts, so its finish cannot be missed. The continue button
        // is not scheduled on this path; OnSkinProgressFull decides about it.
        if (after >= 100)
            _skinProgressFull = Hooks.On(
                h => ProgressAnimation.OnAnimationFinished += h,
                h => ProgressAnimation.OnAnimationFinished -= h,
                OnSkinProgressFull);
        else
            StartRoutine(ShowAfter(continueButton, ContinueDelay));
        ProgressAnimation.StartAnimation(before, after, RewardAnimationPartsDuration);
    }

    private void HideSkinProgress()
    {
        SkinImage.SetActive(false);
        ProgressBar.SetActive(false);
    }

    private void OnSkinProgressFull()
    {
        _skinProgressFull?.End();
        // Any target but a skin, or none, brings up the continue button, so the player still has a
        // way on.
        if (_rewardData.TargetReward is not { ItemType: ItemType.Skin } skin)
        {
            Log.Error("RewardType isn't skin. Other rewards are not implemented.");
            StartRoutine(ShowAfter(continueButton, ContinueDelay));
            return;
        }

        GetSkinRewardReceiverButton.Preload();
        StartRoutine(OfferSkin(skin));
    }

    private IEnumerable<Wait> OfferSkin(ItemData skin)
    {
        continueButton.Object.SetActive(false);
        foreach (var activator in Dependings.skinRewardActivators)
            activator.SetActiveDependings(true);
        yield return Wait.Frame;

        HideSkinProgress();
        // A pivot at the top edge keeps that edge in place while the height changes.
        MessageBackground.Pivot = MessageBackground.Pivot with { Y = 1 };
        // The target is the extra height, not the full one: a GrownHeight of 900 and a present
        // height of 600 give (0, 300).
        MessageBackground.Object.ResizeTo(new Vector2(0, GrownHeight - MessageBackground.Size.Y), RewardAnimationPartsDuration);
        yield return Wait.RealSeconds(RewardAnimationPartsDuration);

        RevealSkin(skin);
        yield return Wait.RealSeconds(RewardAnimationPartsDuration);

        GetSkinRewardReceiverButton.Object.SetActive(true);
        yield return Wait.For(ShowAfter(noThanksButton, ContinueDelay));
    }

    private void RevealSkin(ItemData skin)
    {
        var character = Dependings.rewardSkinRagdoll;
        character.SetActive(true);
        Dependings.skinChanger.ChangeSkin(skin);
        // Read before the shrink, as the tween ends on it: at 0.25 the character grows from a
        // quarter of its size to full.
        var fullScale = character.LocalScale;
        character.LocalScale *= StartRagdollAnimationScale;
        character.ScaleTo(fullScale, RewardAnimationPartsDuration).Eased(Ease.OutBack);
        VerticalConfettiRender.Instantiate(Object);

        // The text jumps right by its own width, then slides back to the place read here.
        var place = NewSkinText.LocalPosition;
        NewSkinText.SetActive(true);
        NewSkinText.LocalPosition += new Vector2(NewSkinText.Rect.Size.X, 0);
        NewSkinText.MoveTo(place, RewardAnimationPartsDuration).Eased(Ease.OutCubic);
    }

    private void OnGetRewardSkinClicked(bool isEarned)
    {
        // TryLeave comes last, so an ad not earned or a missing target does not make the window
        // leave.
        if (!isEarned || _rewardData.TargetReward is not { } skin || !TryLeave())
            return;

        PayLevelReward();
        _inventory.AddItem(skin.NameKey, TransactionSource.level_reward, ItemType.Ad);
        _inventory.SaveEquippedItem(skin);
        // Picks a new target; the calls above work on the skin captured before it.
        _rewardData.SetNextTargetSkinReward();
        uiBehaviour.LeaveForWardrobe();
    }
}
