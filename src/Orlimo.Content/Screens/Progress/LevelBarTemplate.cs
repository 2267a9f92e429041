/*
 * Builds the bar that shows progress through a pack of levels, with a portrait and name at either
 * end. The parts are created with neutral contents and handed to a ProgressBar, along with the
 * level data, the mode switcher and the segment colours.
 */
using Pelk.Orlimo.Content.Kit;
using Pelk.Orlimo.Content.Screens.Menus;
using Pelk.Orlimo.Content.Screens.Settings;
using Pelk.Orlimo.Screens.Progress;
using static Pelk.Orlimo.Content.Kit.Elements;

namespace Pelk.Orlimo.Content.Screens.Progress;

/// <summary>A segment per level of the pack, from its VIP's portrait to the next one's.</summary>
public static class LevelBarTemplate
{
    private const int Segments = 10;
    /// <summary>
    /// The row of segments is 10 × 32 + 9 × 2 = 338 wide and so ends at 169. A portrait of 76
    /// centred at 216 begins at 178, which leaves a gap of 9. More or wider segments need a larger
    /// value here.
    /// </summary>
    private const float PortraitX = 216;

    public static ProgressBar Build(GameContent content, GameModeSwitcher switcher)
    {
        // Both portraits start with this sprite, and the bar keeps it as its picture for an
        // unknown VIP.
        var unknownVip = Assets.Sprite("icons/vips/unknown");
        var segments = Row(2, Enumerable.Range(0, Segments).Select(_ => Box(Theme.Pale, 8).Sized(32, 22))).At(0, -16);
        var level = Text(ProgressBar.LevelTextKey, 30, 300).At(0, 22);
        Image current = Icon(unknownVip, 76).At(-PortraitX, 0), next = Icon(unknownVip, 76).At(PortraitX, 0);
        Label currentName = Literal("", 18, 90).At(-PortraitX, -44), nextName = Literal("", 18, 90).At(PortraitX, -44);

        return Node("LevelBar", segments, level, current, next, currentName, nextName).Add(new ProgressBar
        {
            Root = segments,
            LevelText = level,
            UnknownVipSprite = unknownVip,
            CurrentVipImg = current,
            CurrentVipText = currentName,
            NextVipImg = next,
            NextVipText = nextName,
            VipTextMask = "VIP {0}",
            LevelsDefContentData = content.LevelsDefContentData,
            GameModeSwitcher = switcher,
            passedLevelColor = Theme.Green,
            currentLevelColor = Theme.Yellow,
            lockedLevelColor = Theme.Pale,
        });
    }
}
