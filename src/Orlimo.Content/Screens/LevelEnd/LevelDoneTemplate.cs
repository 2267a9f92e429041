/*
 * Builds the window for a finished level. Build first makes the pieces that are needed in more
 * than one place, then the window that holds them as fields, and last the frame that puts the same
 * objects on screen. Many pieces start inactive, among them the buttons to continue, to decline
 * and to get the skin, so they stay hidden until something activates them. The private helpers
 * make the activators, the skin's picture and progress bar, and one reward cell.
 */
using Pelk.Orlimo.Content.Gameplay.Outfits;
using Pelk.Orlimo.Content.Kit;
using Pelk.Orlimo.Content.Screens.Pause;
using Pelk.Orlimo.Content.Screens.Tutorials;
using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Screens.Animators;
using Pelk.Orlimo.Screens.Items;
using Pelk.Orlimo.Screens.LevelEnd;
using Pelk.Orlimo.Screens.Widgets;
using static Pelk.Orlimo.Content.Kit.Buttons;
using static Pelk.Orlimo.Content.Kit.Elements;

namespace Pelk.Orlimo.Content.Screens.LevelEnd;

/// <summary>The rewards and the skin's progress on a card, which grows to show the skin; under it the ways on.</summary>
public static class LevelDoneTemplate
{
    /// <summary>
    /// Sizes both the card and the Message node around it, which have to agree.
    /// </summary>
    private const float CardWidth = 470;

    public static LevelDoneWindow Build(GameContent content)
    {
        // Stretched over the Message node, which starts 330 high; the window receives its Rect
        // together with a GrownHeight of 600.
        var background = Card(CardWidth, 330).Stretched();
        var progress = SkinProgress().At(48, 58);
        var character = MenuCharacterTemplate.Build(content, 240).At(0, -200).Inactive();
        var spotlight = Node("Spotlight",
            Flourishes.Glow(380, Theme.Yellow.WithAlpha(0.7f)),
            Flourishes.Rays(340, Color.White.WithAlpha(0.4f))).At(0, -75).PoppingIn(0.9f).Inactive();
        // Kept as a SceneObject because it goes both into the frame and into an activator.
        var sunburst = Flourishes.Rays(1100, Theme.Yellow.WithAlpha(0.22f)).At(0, 200).Inactive().Object;
        // The two come from one call because the scale holds the button as its StopButton; they
        // are still placed separately below.
        var (scale, multiply) = BonusScaleTemplate.Build(content);
        // ValueItemPrefab and VerticalConfettiRender take a way of making a node, not a node, so
        // neither stands in the frame below. The character does stand there, and also serves as
        // rewardSkinRagdoll, with the skin's sound attached.
        var window = new LevelDoneWindow
        {
            continueButton = PrimaryButton("Continue", "done_continue", width: 330).DeafToDoubleClicks().PoppingIn().Inactive(),
            noThanksButton = TextButton("NoThanks", "done_no_thanks").PoppingIn().Inactive(),
            IncreaseRewardReceiverButton = multiply,
            IncreaseRewardBonusScale = scale,
            RewardsRoot = Row(6).Inactive(),
            ValueItemPrefab = new(Reward),
            MessageBackground = background.Rect,
            GrownHeight = 600,
            ProgressBar = progress.Object,
            ProgressAnimation = progress,
            SkinImage = MysterySkin().At(-160, 74),
            NoSkinLeft = Row(14, Icon("ui/trophy", 84), Title("done_well", 38).Sized(260, 50)).At(0, 76).Inactive(),
            NewSkinText = Title("done_new_skin", 38).Sized(400, 50).Object.Inactive(),
            GetSkinRewardReceiverButton = AdButtons.AdButton("GetSkin", "level_skin", "done_get_skin").PoppingIn().Inactive(),
            VerticalConfettiRender = new(() => Flourishes.Confetti().At(0, -60)),
            Dependings = new SceneObject("Scenery").Add(new LevelDoneWindowDependings
            {
                backgroundActivator = Activator(sunburst),
                skinRewardActivators = [Activator(spotlight)],
                skinChanger = character.skinChanger,
                rewardSkinRagdoll = character.With(new AwakeSoundPlay { SoundKey = GameHelper.SoundNames.GET_SKIN }).Object,
            }),
        };
        // Done here, as for the continue button above, because BonusScaleTemplate returns this
        // button without it. It has to have its Button by now.
        multiply.Button!.DeafToDoubleClicks();
        // The order is from back to front: the dim, sunburst and confetti lie behind the card, and
        // the ribbon, rewards and character over it. Moving Message further down would cover them.
        return Frames.Window(window,
            Frames.Dim(0.8f),
            sunburst,
            Flourishes.Confetti().At(0, 280),
            Node("Message", background).Sized(CardWidth, 330).At(0, 165),
            Frames.Ribbon("done_title", width: 400).At(0, 334),
            Well(420, 124).At(0, 212),
            window.RewardsRoot.At(0, 212),
            window.SkinImage,
            window.NoSkinLeft,
            progress,
            spotlight,
            character,
            window.NewSkinText.At(0, 112),
            window.Dependings,
            scale.At(0, -85),
            multiply.At(0, -180),
            window.continueButton.At(0, -280),
            window.GetSkinRewardReceiverButton.At(0, -325),
            window.noThanksButton.At(0, -396));
    }

    /// <summary>
    /// The controller sits on the very object that it lists, so each shown object needs its own.
    /// </summary>
    private static ObjectActivatorController Activator(SceneObject shown) =>
        shown.Add(new ObjectActivatorController { Dependings = [shown] });

    /// <summary>
    /// The dark tint leaves little more than the icon's outline, and the question mark comes second
    /// so that it lies on top.
    /// </summary>
    private static SceneObject MysterySkin() => Node("MysterySkin",
        Icon("icons/skins/default", 92).Colored(Theme.Ink.WithAlpha(0.85f)),
        Literal("?", 44, 60).Colored(Theme.Yellow).At(0, 4)).Pulsing();

    /// <summary>
    /// FilledBar returns the whole bar, which is placed, and hands out its fill, which the
    /// animation gets. The percentage is empty until a text is set.
    /// </summary>
    private static ProgressAnimation SkinProgress()
    {
        var bar = Gauges.FilledBar(300, 42, Theme.Green, out var fill);
        var percent = Literal("", 24, 120);
        return Node("SkinProgress", Text("done_skin_progress", 24, 300).At(0, 42), bar, percent)
            .Add(new ProgressAnimation { ProgressBar = fill, ProgressText = percent });
    }

    private static PlayerValueItemUI Reward()
    {
        // The cast picks the Icon overload that takes a sprite, not a path. Picture and amount
        // start empty, and PlayerValueItemUI gets both to fill.
        var (icon, amount) = (Icon((Sprite?)null, 62).At(0, 20), Literal("", 30, 96).At(0, -34));
        var cell = Node("Reward", icon, amount).Sized(96, 110).PoppingIn(0.15f);
        // Sits on the cell but scales only the amount. Two Yoyo loops take it from 1 to 1.6 and
        // back; an odd number would leave it enlarged.
        var bump = cell.Add(new RectTransformScaleTweener
        {
            targetRectTransform = amount.Object,
            scaleFrom = Vector2.One,
            scaleTo = new Vector2(1.6f),
            duration = 0.3f,
            ease = Ease.OutCubic,
            loops = 2,
            loopType = LoopType.Yoyo,
        });
        return cell.Add(new PlayerValueItemUI { ImgIcon = icon, AmountText = amount, AnimationOnValuesUpdate = new(bump) });
    }
}
