/*
 * Builds the bonus wheel page around a BonusRouletteDropper, which gets the config, the wheel, the
 * slot template and the groups of buttons to switch. The free button calls the dropper directly,
 * while the ad button reaches it as its AdRewardReceiver. Lock changes come back from the dropper
 * as an event that sets one canvas group over all the buttons.
 */
using Pelk.Orlimo.Content.Kit;
using Pelk.Orlimo.Meta.Roulette;
using Pelk.Orlimo.Meta.Roulette.Data;
using static Pelk.Orlimo.Content.Kit.Buttons;
using static Pelk.Orlimo.Content.Kit.Elements;

namespace Pelk.Orlimo.Content.Meta.Roulette;

/// <summary>The shop's page with the wheel: one button that spins it, and the way on.</summary>
public static class BonusRouletteTemplate
{
    public static BonusRouletteDropper Build(GameContent content)
    {
        var config = content.Config<RouletteConfig>("bonus-roulette");
        var wheel = WheelTemplate.Build(config).At(0, 50);
        var free = PrimaryButton("FreeSpin", "roulette_free_spin", width: 320).At(0, -278).Pulsing(1.04f);
        // It lies exactly where the free button does, so only one of the two groups should be
        // shown at a time.
        var ad = AdButtons.AdButton("AdSpin", "bonus_roulette", "bonus_roulette_again", 320).At(0, -278);
        var onward = SecondaryButton("Continue", "shop_continue", width: 260, height: 64).At(0, -372).Inactive();
        var page = new BonusRouletteDropper
        {
            Config = config,
            ItemHolder = content.ItemHolder,
            ItemPrefab = WheelTemplate.Slot,
            ViewContent = wheel.rouletteWheel,
            Spinner = wheel,
            BackButton = onward,
            AdRewardReceiver = ad,
            FreeSpinButtonGroup = free.Object,
            PaidSpinButtonGroup = ad.Object,
            continueButtonGroup = onward.Object,
            spinningVfx = Sparks().At(0, 50).Object,
        };

        // The group covers the way on as well as both spins, so a single flag locks all three.
        var buttons = Layer("Buttons", free, ad, onward).Add(new CanvasGroup());
        page.OnLockStateChange += isOpen => buttons.Interactable = isOpen;
        Array.ForEach([free, ad.Button], button => button.GreysWithItsWindow());
        free.OnClick += page.OnSpinButtonPressed;

        // Children are layered in this order: the sparks lie behind the wheel and the buttons come
        // last. Add stands at the end because it hands back the dropper, which is what Build
        // returns.
        return Layer("BonusRoulette",
                Frames.Backdrop(Color.Hex(0xff9d6b), Color.Hex(0xb8407f)),
                page.spinningVfx,
                wheel,
                Frames.Ribbon("bonus_roulette_title").At(0, 385).PoppingIn(),
                buttons)
            .With(new CanvasGroup())
            .Add(page);
    }

    /// <summary>
    /// The emitter loops, so it has no end of its own. The dropper holds its object as spinningVfx.
    /// </summary>
    private static ParticleEmitter Sparks() => Node("Sparks").Add(new ParticleEmitter
    {
        Sprite = Assets.Sprite("ui/sparkle"),
        Colors = [Theme.Yellow, Color.White],
        Rate = 50,
        Loop = true,
        Spread = 180,
        Speed = new FloatRange(380, 560),
        Size = new FloatRange(24, 46),
        Lifetime = new FloatRange(0.8f, 1.1f),
        Spin = new FloatRange(-200, 200),
    });
}
