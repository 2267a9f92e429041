/*
 * Builds the bar of multiplier zones with its cursor, and the ad button that serves as its
 * StopButton. Zones draws the same config list that BonusScale receives, so the picture and the
 * values stay in step. The list has to run from the middle outwards with growing bounds, each a
 * share of half the bar's inner width. LiveCaption then keeps the button's text at the current
 * multiplier.
 */
using Pelk.Orlimo.Content.Kit;
using Pelk.Orlimo.Content.Screens.Pause;
using Pelk.Orlimo.Content.Screens.Tutorials;
using Pelk.Orlimo.Monetisation.RewardButtons;
using Pelk.Orlimo.Screens.LevelEnd;
using static Pelk.Orlimo.Content.Kit.Elements;

namespace Pelk.Orlimo.Content.Screens.LevelEnd;

/// <summary>The multiplier's scale, and the ad button that stops its cursor and names the multiplier under it.</summary>
public static class BonusScaleTemplate
{
    private const float Width = 420;
    private const float Height = 54;
    private const float Rim = 6;

    /// <summary>
    /// Picked by a zone's index from the middle; zones after the third reuse the last colour.
    /// </summary>
    private static readonly Color[] ZoneColors = [Theme.Green, Theme.Yellow, Theme.Red];

    public static (BonusScale Scale, AdRewardReceiverButton Button) Build(GameContent content)
    {
        var settings = content.Config<Settings>("bonus-scale");
        var caption = Text("done_multiply", 30).Stretched(0, 4, 0, 4);
        var button = AdButtons.DelayedAdButton("Multiply", "reward_multiplier", caption, width: 330);
        var cursor = Icon("ui/arrow_down", 40).At(0, Height / 2 + 10);
        var bar = Pill(Width, Height).Named("BonusScale").Containing([.. Zones(settings.Zones), cursor]);
        // MovingCurve goes there and back in one phase: 0 gives 1, 0.25 gives 0, 0.5 gives -1 and
        // 1 gives 1 again. WidthOffset is the share of the bar inside the rims, 408 / 420 or about
        // 0.97.
        var scale = bar.Object.Add(new BonusScale
        {
            MovingCurve = phase => 4 * Math.Abs(phase - 0.5f) - 1,
            BonusZoneValues = settings.Zones,
            Speed = settings.SweepsPerSecond,
            WidthOffset = 1 - 2 * Rim / Width,
            Coursor = cursor.Object,
            StopButton = button.Button!,
        });
        caption.With(new LiveCaption(scale, caption));
        return (scale, button);
    }

    // From the outside in, each band lying on the one before.
    private static IEnumerable<ISceneNode> Zones(BonusZone[] zones)
    {
        const float Reach = Width / 2 - Rim;
        for (int i = zones.Length - 1; i >= 0; i--)
        {
            // Only the outermost band touches the bar's round ends, so it alone is rounded, by 54
            // / 2 - 6 = 21.
            float radius = i == zones.Length - 1 ? Height / 2 - Rim : 0;
            var color = ZoneColors[Math.Min(i, ZoneColors.Length - 1)];
            yield return Patch(color, radius).Sized(2 * Reach * zones[i].Bound, Height - 2 * Rim);

            // Centres a label on the visible part of its band, on both sides: with bounds 0.2 and
            // 0.6, 204 * 0.8 / 2 puts them at -81.6 and 81.6. For the innermost zone both are 0,
            // and Distinct leaves one.
            float middle = i == 0 ? 0 : Reach * (zones[i].Bound + zones[i - 1].Bound) / 2;
            foreach (float x in new[] { -middle, middle }.Distinct())
                yield return Literal($"x{(int)zones[i].Multiplier}", 26, 60).At(x, 0);
        }
    }

    public sealed record Settings(BonusZone[] Zones, float SweepsPerSecond);

    private sealed class LiveCaption(BonusScale scale, Label label) : Component
    {
        /// <summary>
        /// Taken at construction, before the first frame overwrites the label, whose text must
        /// still be the format string.
        /// </summary>
        private readonly string _format = label.Text;
        /// <summary>
        /// Keeps each formatted text, so a multiplier seen before costs no new string per frame.
        /// </summary>
        private readonly Dictionary<int, string> _texts = [];

        protected override void OnLateFrame()
        {
            int multiplier = scale.BonusMultiplier;
            if (!_texts.TryGetValue(multiplier, out string? text))
                _texts[multiplier] = text = string.Format(_format, multiplier);
            label.Text = text;
        }
    }
}
