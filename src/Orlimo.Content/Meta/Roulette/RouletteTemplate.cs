/*
 * Builds the roulette window and connects its dropper, content loader, timer and state updater.
 * They share one config and one wheel: the dropper spins it, and the loader gets the same wheel as
 * the parent for its slots. The state updater holds two hidden groups, one with the free spin and
 * one with the wait and the other two spins. The free and paid buttons call the dropper, and the
 * ad button is handed to it as a receiver.
 */
using Pelk.Orlimo.Content.Kit;
using Pelk.Orlimo.Meta.Roulette;
using Pelk.Orlimo.Meta.Roulette.Data;
using Pelk.Orlimo.Screens.Menus;
using static Pelk.Orlimo.Content.Kit.Buttons;
using static Pelk.Orlimo.Content.Kit.Elements;

namespace Pelk.Orlimo.Content.Meta.Roulette;

/// <summary>The roulette: the wheel, and either the free spin alone or the wait for it with the paid and ad spins.</summary>
public static class RouletteTemplate
{
    /// <summary>
    /// Shared by the free button and the waiting pill, which replace each other at the same height.
    /// </summary>
    private const float FreeSpinY = -278;

    public static RouletteWindow Build(GameContent content)
    {
        var config = content.Config<RouletteConfig>("roulette");
        var wheel = WheelTemplate.Build(config).At(0, 40);
        var price = Literal("");
        // The sprite key is the currency type's name as text, so the sprite holder needs an entry
        // under exactly that name.
        var priceIcon = Icon(content.SpriteHolder.GetSpriteByKey($"{config.priceForSpin.CurrencyType}"), 0);
        var paid = PictureButton("PaidSpin", Theme.Blue, priceIcon, price, 220, 72);
        var ad = AdButtons.AdButton("AdSpin", "roulette", "roulette_spin", 220, 72);
        var free = PrimaryButton("FreeSpin", "roulette_free_spin", width: 320);
        var time = Literal("", 28, 150).Colored(Theme.Yellow).At(Anchor.Right, -88, 0);
        var wait = Pill(400, 58).At(0, FreeSpinY).Containing(
            Icon("ui/clock", 40).At(Anchor.Left, 32, 0), Text("roulette_next_free", 23, 176).At(-52, 0), time);

        var dropper = new RouletteDropper
        {
            spinner = wheel,
            adRewardReceiverButton = ad,
            Config = config,
            hardSpinPriceText = price,
        };
        // The loader takes the dropper, so the dropper has to be made before it, and the state
        // updater takes the loader in turn.
        var loader = new RouletteContentLoader
        {
            Config = config,
            ItemPrefab = WheelTemplate.Slot,
            content = wheel.rouletteWheel,
            dropper = dropper,
        };
        // The timer writes into the label that already sits in the pill, so the countdown is seen
        // only while the default state is.
        var state = new RouletteStateUpdater
        {
            defaultSpinState = Node("Default", wait, Row(20, paid, ad).At(0, -372)).Inactive(),
            availableFreeSpinState = Node("Free", free.Pulsing(1.04f)).At(0, FreeSpinY).Inactive(),
            RouletteTimer = new RouletteTimer { TimerText = time },
            Config = config,
            contentLoader = loader,
        };

        // The window locks them through a spin.
        Array.ForEach([free, paid, ad.Button], button => button.GreysWithItsWindow());

        // An ad that arrived during another spin would pay nothing.
        ad.onStartLoadingAd += () => Array.ForEach([free, paid], ad.DisableOppositeButton);
        // Undoes the disabling above once loading ends. Without it the free and paid buttons would
        // stay as the ad button left them.
        ad.onEndLoadingAd += ad.RestoreStates;
        free.OnClick += dropper.FreeSpin;
        paid.OnClick += dropper.PaidSpin;

        // The helpers are attached to the window's node as components. The timer needs its own
        // place in the list, since being a property of the state updater does not attach it.
        return Frames.Window(new RouletteWindow { contentLoader = loader },
                Backdrop(),
                wheel,
                Frames.Ribbon("roulette_title", Theme.Red).At(0, 346),
                state.defaultSpinState,
                state.availableFreeSpinState)
            .With(dropper, loader, state.RouletteTimer, state);
    }

    /// <summary>The ground under the window when it is reached by a scene switch.</summary>
    public static ISceneNode[] Scene() => [Frames.Canvas(Backdrop()).With(new StandaloneMenu<RouletteWindow>())];

    /// <summary>
    /// Used by both the window and the scene under it, so that the colours match. Each call makes a
    /// new panel.
    /// </summary>
    private static Panel Backdrop() => Frames.Backdrop(Theme.Purple.Tint(0.15f), Theme.Purple.Shade(0.5f));
}
