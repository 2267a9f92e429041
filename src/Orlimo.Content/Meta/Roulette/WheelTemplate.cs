/*
 * Builds the wheel and the slot template that the roulette pages fill it with. Build stacks the
 * pictures, lays the bulbs round the rim and returns a spinner that holds the wedges, the config
 * and the lights. Slot makes an empty RouletteItem with one view for an outfit and one for a
 * currency, both hidden until a prize is known.
 */
using Pelk.Orlimo.Content.Kit;
using Pelk.Orlimo.Meta.Roulette;
using Pelk.Orlimo.Meta.Roulette.Data;
using Pelk.Orlimo.Meta.Roulette.UI;
using Pelk.Orlimo.Screens.Animators;
using static Pelk.Orlimo.Content.Kit.Elements;

namespace Pelk.Orlimo.Content.Meta.Roulette;

/// <summary>The wheel of both roulettes: ten wedges in a rim of bulbs, under a pointer at the top.</summary>
public static class WheelTemplate
{
    private const float Size = 480;
    private const int Bulbs = 20;
    /// <summary>
    /// Half of Size is 240, so the centres of the bulbs lie 20 inside the edge of the rim picture.
    /// </summary>
    private const float BulbRadius = 220;

    private static readonly Color Unlit = Color.Hex(0xf07a3a);
    private static readonly Color Lit = Color.Hex(0xfffbe0);

    public static Template<RouletteItem> Slot => new(BuildSlot);

    public static RouletteSpinner Build(RouletteConfig config)
    {
        var wedges = Icon("roulette/wedges", Size);
        // One array serves the rim, the blinking tweener and the lights. A lazy query would give
        // each of them different bulbs.
        Image[] bulbs = [.. Enumerable.Range(0, Bulbs).Select(Bulb)];
        var question = Icon("roulette/question", 60).Colored(Unlit);
        var blink = new MultipleGraphicColorTweener { targetGraphics = bulbs, colorFrom = Unlit, colorTo = Lit, duration = 0.2f };
        var lights = new RouletteLights
        {
            idleDuration = 0.9f,
            idleInterval = 0.4f,
            idleAnimationActivator = new AnimationActivator(blink),
            interval = 80,
            highlightDuration = 0.25f,
            highlightedScale = 1.25f,
            highlightedColor = Lit,
            defaultColor = Unlit,
            questionMarkLight = question,
            lightBulbLights = bulbs,
        };

        // Only the wedges are given to the spinner as the wheel. The rim, hub and pointer are
        // siblings, not children, so they keep still while the wedges turn, and they are drawn
        // over them.
        return Node("Wheel",
                Flourishes.Glow(680, Color.White.WithAlpha(0.45f)),
                Icon("roulette/stand", 280).At(0, -226),
                wedges,
                Icon("roulette/rim", Size).Containing(bulbs),
                Icon("roulette/hub", 104).Containing(question),
                Icon("roulette/pointer", 78).At(0, 222))
            .With(blink, lights)
            .Add(new RouletteSpinner { rouletteWheel = wedges.Object, rouletteConfig = config, RouletteLights = lights });
    }

    // Against the clock, as the wheel turns.
    private static Image Bulb(int index)
    {
        // Twenty bulbs stand 18 degrees apart, starting from the top. Index 0 gives (0, 220), and
        // index 5 is a quarter turn, which gives (-220, 0), the left side.
        var (sin, cos) = MathF.SinCos(MathF.Tau * index / Bulbs);
        return Icon("roulette/bulb", 22).At(-sin * BulbRadius, cos * BulbRadius).Colored(Unlit);
    }

    /// <summary>
    /// The prize sits 138 above the slot's own centre, so turning a slot about that centre carries
    /// its prize round the wheel. The icons have no sprite and the amount no text until the views
    /// are filled.
    /// </summary>
    private static RouletteItem BuildSlot()
    {
        var newSkin = Assets.Sprite("roulette/new_skin");
        // Each view gets its own mark, as a node can't be shared between the two.
        var (outfit, outfitMark) = (Icon((Sprite?)null, 74).At(0, 14), WonMark());
        var skinView = Node("Outfit", Flourishes.Glow(120, Color.White).At(0, 14), outfit, outfitMark).Inactive().Add(
            new SkinItemDataView { Icon = outfit, UnavailableGraphic = outfitMark, NewSkinIcon = newSkin });

        var (currency, currencyMark, amount) = (Icon((Sprite?)null, 58).At(0, 22), WonMark(), Literal("", 22, 66).At(0, -26));
        var currencyView = Node("Currency", currency, amount, currencyMark).Inactive()
            .Add(new CurrencyItemDataView { Icon = currency, UnavailableGraphic = currencyMark, Text = amount });

        var prize = Node("Prize", skinView, currencyView).At(0, 138);
        return Node("Slot", prize)
            .Add(new RouletteItem { skinView = skinView, currencyView = currencyView, rectTransform = prize });
    }

    /// <summary>
    /// Hidden by a zero alpha and not by being inactive, so the view shows it through the canvas
    /// group.
    /// </summary>
    private static CanvasGroup WonMark() => Node("Won", Icon("ui/check", 44)).At(0, 18).Add(new CanvasGroup { Alpha = 0 });
}
