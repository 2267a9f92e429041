/*
 * Builds the tutorial window with a hint for the standard mode and one for the hard mode. Both lie
 * in the same place on one card and start inactive, so the card shows only its button until one of
 * them is activated.
 */
using Pelk.Orlimo.Content.Kit;
using Pelk.Orlimo.Screens.Tutorials;
using static Pelk.Orlimo.Content.Kit.Buttons;
using static Pelk.Orlimo.Content.Kit.Elements;

namespace Pelk.Orlimo.Content.LevelScreens;

/// <summary>The goal of the mode in a sentence, on a card that leaves the characters in view.</summary>
public static class TutorialTemplate
{
    public static TutorialWindow Build()
    {
        // Made before the tree, because the button below closes the window through it and both
        // hints are children of the card.
        var window = new TutorialWindow
        {
            StandardHint = Hint("tutorial_title", "tutorial_goal", Theme.Purple),
            HardModeHint = Hint("tutorial_hard_title", "tutorial_hard_rule", Theme.Red),
        };
        return Frames.Window(window,
            Frames.Dim(0.25f),
            Card(460, 270).At(0, 205).Containing(
                window.StandardHint,
                window.HardModeHint,
                PrimaryButton("CloseTutorial", "tutorial_got_it", window.Close, width: 260, height: 68)
                    .At(0, -78).Pulsing(1.04f)));
    }

    private static SceneObject Hint(string titleKey, string textKey, Color color) => Layer("Hint",
        Frames.Ribbon(titleKey, color).At(Anchor.Top, 0, 4),
        Paragraph(textKey, 410, 116, 26).At(0, 28)).Inactive();
}
