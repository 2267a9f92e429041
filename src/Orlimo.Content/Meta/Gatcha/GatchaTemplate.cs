/*
 * Builds the crate window from the prize pools in the content. Build lays out the empty grid, the
 * best prize and two state layers, and hands the window references to the parts it works with.
 * Crates and keys are not made here: the config carries the Crate and Key methods that build them.
 * Each state layer pairs its controls with a state component, and the layer's exit button calls
 * that component.
 */
using Pelk.Orlimo.Content.Kit;
using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Meta.Gatcha;
using Pelk.Orlimo.Monetisation.RewardButtons;
using Pelk.Orlimo.Screens.Widgets;
using static Pelk.Orlimo.Content.Kit.Buttons;
using static Pelk.Orlimo.Content.Kit.Elements;

namespace Pelk.Orlimo.Content.Meta.Gatcha;

/// <summary>The window of nine crates.</summary>
public static class GatchaTemplate
{
    private const float CellSize = 132;
    private const float CellSpacing = 10;
    private const float KeySize = 64;

    public static GatchaWindow Build(GameContent content)
    {
        var config = Config(content.Config<Prizes>("gatcha"));
        var bestPrize = Icon((Sprite?)null, 112);
        // Three columns need 3 * 132 + 2 * 10 = 416, which fits the card's 456. The column count
        // comes from CratesGroup.Side, so the 3 here has to change with it.
        var crates = Node("Crates").Sized(3 * CellSize + 2 * CellSpacing, 0).At(0, 3)
            .With(new GridLayout
            {
                Columns = CratesGroup.Side,
                CellSize = config.cratesConfig.Parameters.Size,
                Spacing = CellSpacing,
            })
            .Add(new CratesGroup());
        // One button in two roles: a child of the Offering layer, and the ad receiver that the
        // window refers to.
        var getKeys = AdButtons.AdButton("GetKeys", "get_gatcha_key", "gatcha_get_keys", width: 330).At(0, -305).PoppingIn();
        var states = Layer("States", Opening(), Offering(getKeys)).Add(new GatchaStatesController());
        // The level's end shows the crates over a ground of the same colours; anywhere else they bring their own.
        var ground = Frames.Backdrop(Theme.Purple, Theme.Navy).Inactive();
        var window = new GatchaWindow
        {
            OwnGround = ground.Object,
            Config = config,
            cratesGroup = crates,
            statesController = states,
            adRewardReceiverButton = getKeys,
            skinImage = bestPrize,
        };

        // The crate card reaches from y = 216 down to -244, so the keys and buttons of the state
        // layers, centred at -292 and lower, stand below it.
        return Frames.Window(window,
            Frames.Dim(opacity: 0),
            ground,
            Frames.Ribbon("gatcha_title").At(0, 415),
            Node("BestPrize", Flourishes.Rays(230, Theme.Yellow), bestPrize).At(-95, 290),
            Paragraph("gatcha_best_prize", 190, 90, size: 32).Colored(Theme.Yellow).At(90, 290),
            Card(456, 460, Theme.Navy).At(0, -14).Containing(crates),
            states).With(new SimpleItemDataFactory(), new AwakeSoundPlay { SoundKey = GameHelper.SoundNames.SHOP_GACHA_SHOW });
    }

    /// <summary>
    /// Joins the pools read from the file to the measures and builders fixed here. The key offset
    /// is -64 - 16 = -80, one key and one gap to the left.
    /// </summary>
    private static GatchaConfig Config(Prizes prizes) => new()
    {
        Pools = prizes.Pools,
        defaultDrop = prizes.DefaultDrop,
        cratesConfig = new CratesConfig(new(Crate), new(Vector2.Zero, new(CellSize), new(CellSpacing))),
        gatchaKeyUI = new(Key),
        gatchaKeysParameters = new(new(-KeySize - 16, 0), new(KeySize), new(16)),
    };

    /// <summary>
    /// The hint at -365 and the button at -375 would cover each other if both were active, so the
    /// state holds the object of each.
    /// </summary>
    private static DefaultState Opening()
    {
        var keys = Node("Keys").At(0, -292);
        var hint = Text("gatcha_open", 28).At(0, -365).Pulsing();
        var exit = PrimaryButton("Continue", "gatcha_continue").At(0, -375).PoppingIn();
        var state = Layer("Opening", keys, hint, exit)
            .Add(new DefaultState { holder = keys, label = hint.Object, ExitButtonObject = exit.Object });
        // Subscribed last, since the handler belongs to the state, which itself needs the button's
        // object first.
        exit.OnClick += state.ExitButton;
        return state;
    }

    private static PlacementState Offering(AdRewardReceiverButton getKeys)
    {
        var exit = TextButton("NoThanks", "gatcha_leave").At(0, -385);
        var state = Layer("Offering", getKeys, exit)
            .Add(new PlacementState { getKeysAdButton = getKeys.Object, ExitButtonObject = exit.Object });
        exit.OnClick += state.ExitButton;
        return state;
    }

    /// <summary>
    /// Builds one cell with the prize beneath and the closed lid over it. The prize starts inactive
    /// and its icon and amount are blank, to be filled through the CurrencyItemDataView.
    /// </summary>
    private static CrateItem Crate()
    {
        var (icon, amount) = (Icon((Sprite?)null, 76).At(0, 14), Literal("", 26, CellSize - 12).At(0, -42));
        var prize = Layer("Prize", Flourishes.Glow(CellSize, Theme.Yellow), icon, amount).PoppingIn().Inactive()
            .Add(new CurrencyItemDataView { Icon = icon, Text = amount });
        var lid = TapArea("Crate", Icon("ui/crate_closed", 112)).Stretched().Sounding(GameHelper.SoundNames.SHOP_GACHA_CASE_OPEN);
        var crate = Patch(Theme.Royal, 18)
            .Named("Cell").Containing(prize, lid).Object.Add(new CrateItem { Button = lid, CurrencyItemDataView = prize });
        // The lid needs the crate for its handler and the crate needs the lid as its Button, so
        // the click is connected once both exist.
        lid.OnClick += crate.TryToUnlock;
        return crate;
    }

    private static GatchaKeyUI Key()
    {
        var on = Icon("ui/gacha_key", KeySize);
        // The same drawing under translucent ink. It starts inactive, so a new key shows its "on"
        // drawing.
        var off = Icon("ui/gacha_key", KeySize).Colored(Theme.Ink.WithAlpha(0.45f)).Inactive();
        return Node("Key", Flourishes.Glow(KeySize * 1.5f, Color.White.WithAlpha(0.5f)), on, off)
            .Add(new GatchaKeyUI { keyOn = on.Object, keyOff = off.Object });
    }

    /// <summary>config/gatcha.json. A pool has a drop for each crate, one of them a skin, and its chances add up to 1.</summary>
    public sealed record Prizes(ItemData DefaultDrop, GatchaPool[] Pools);
}
