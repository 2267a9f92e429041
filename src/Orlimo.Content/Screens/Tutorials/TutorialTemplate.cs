using Pelk.Orlimo.Content.Kit;
using Pelk.Orlimo.Content.Screens.LevelEnd;
using Pelk.Orlimo.Content.Screens.Pause;
using Pelk.Orlimo.Screens.Tutorials;
using static Pelk.Orlimo.Content.Kit.Buttons;
using static Pelk.Orlimo.Content.Kit.Elements;

namespace Pelk.Orlimo.Content.Screens.Tutorials;

/// <summary>The goal of the mode in a sentence, on a card that leaves the characters in view.</summary>
public static class TutorialTemplate
{
    private const float CardWidth = 420;
    private const float Top = 220;
    private const float Bottom = -290;
    private const float Step = 5;
    private const float Aside = 55;

    public static TutorialWindow Build()
    {
        var (standard, hard) = (Hint("tutorial_title", "tutorial_goal", Theme.Purple),
            Hint("tutorial_hard_title", "tutorial_hard_rule", Theme.Red));
        var close = PrimaryButton("CloseTutorial", "tutorial_got_it", width: 250, height: 58).At(0, -64).Pulsing(1.04f);
        var card = Card(CardWidth, 226).Named("Card").At(0, Top).Containing(standard, hard, close);
        var window = new TutorialWindow { StandardHint = standard, HardModeHint = hard, Card = card, CardPlaces = Places() };
        close.OnClick += window.Close;
        return Frames.Window(window, Frames.Dim(0.25f), card);
    }

    /// <summary>Under the level's bar, or lower down, in small steps, to just over the banner; then the same to one side.</summary>
    private static Vector2[] Places() =>
    [
        .. new[] { 0, -Aside, Aside }.SelectMany(x =>
            Enumerable.Range(0, (int)((Top - Bottom) / Step) + 1).Select(step => new Vector2(x, Top - step * Step))),
    ];

    private static SceneObject Hint(string titleKey, string textKey, Color color) => Layer("Hint",
        Frames.Ribbon(titleKey, color, width: 330).At(Anchor.Top, 0, 4),
        Paragraph(textKey, CardWidth - 40, 100, 24).At(0, 22)).Inactive();
}
