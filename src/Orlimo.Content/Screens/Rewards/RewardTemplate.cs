/*
 * Builds the window that presents a single reward, with separate contents for a currency, a hat
 * and a skin. The pictures and labels start empty, and the RewardWindow holds references to them
 * so that it can fill them in. All three contents start inactive, so nothing of a reward shows
 * until one of them is activated.
 */
using Pelk.Orlimo.Content.Gameplay.Outfits;
using Pelk.Orlimo.Content.Kit;
using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Screens.Rewards;
using Pelk.Orlimo.Screens.Widgets;
using static Pelk.Orlimo.Content.Kit.Buttons;
using static Pelk.Orlimo.Content.Kit.Elements;

namespace Pelk.Orlimo.Content.Screens.Rewards;

/// <summary>One reward in a sunburst, on a dark ground.</summary>
public static class RewardTemplate
{
    public static RewardWindow Build(GameContent content)
    {
        // The sprite is null and the amount empty because the reward is not known at build time.
        // The hat's picture and the name below follow the same pattern.
        var (currency, amount) = (Icon((Sprite?)null, 230).At(0, 60), Literal("", 76).At(0, -120));
        var hat = Icon((Sprite?)null, 300).At(0, 30);
        var name = Literal("", 40, 460).Colored(Theme.Yellow).At(0, -186);
        var character = MenuCharacterTemplate.Build(content, 330).At(-400, -170);
        // Everything the window has to change later is passed here. The name label stands outside
        // the three contents, so one label serves each kind of reward.
        var window = new RewardWindow
        {
            Button = PrimaryButton("Collect", "reward_collect"),
            HeaderText = Text("reward_header", 28).Inactive(),
            NameText = name,
            ItemTypesSprites = content.ItemTypesSprites,
            currencyContent = Content("Currency", "coins", currency, amount),
            CurrencyImage = currency,
            CurrencyText = amount,
            hatContent = Content("Hat", GameHelper.SoundNames.GET_SKIN, hat),
            HatImage = hat,
            skinContent = Content("Skin", GameHelper.SoundNames.GET_SKIN, character),
            RagdollReference = character,
            Confetti = Flourishes.Confetti().Inactive().Object,
        };

        // The next reward's button appears in the same place, under the second half of a double click.
        window.Button.DeafToDoubleClicks(seconds: 0.3f);
        return Frames.Window(window,
            Frames.Dim(opacity: 1),
            Flourishes.Glow(620, Theme.Yellow.WithAlpha(0.6f)).At(0, 30),
            Flourishes.Rays(720, Theme.Yellow.WithAlpha(0.4f)).At(0, 30),
            Frames.Ribbon("reward_title").At(0, 330).PoppingIn(),
            window.HeaderText.At(0, 262),
            window.currencyContent,
            window.hatContent,
            window.skinContent,
            window.Confetti,
            name,
            window.Button.At(0, -270));
    }

    /// <summary>
    /// The sound sits on the content's own object, so activating a content also picks the sound:
    /// coins for currency, and the skin sound for hats and skins alike.
    /// </summary>
    private static SceneObject Content(string name, string soundKey, params IEnumerable<ISceneNode> children) =>
        Node(name, children).With(new AwakeSoundPlay { SoundKey = soundKey }).Inactive();
}
