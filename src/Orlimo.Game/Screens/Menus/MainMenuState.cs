/*
 * Runs one page of the main menu: which start button it offers, and how it looks when it is
 * selected. Initialize picks the button from the saved progress, while SetState runs at each page
 * change and recolours the shared background. The pages pass one SharedData along, so the title
 * that one page leaves in it is the title that the next page hides.
 */
using Pelk.Orlimo.Core.Definitions;
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Profiles;

namespace Pelk.Orlimo.Screens.Menus;

/// <summary>The main menu's page of one game mode.</summary>
public sealed class MainMenuState : Component
{
    private const float ColorSeconds = 0.2f;
    private const float ScaleSeconds = 0.1f;

    [Inject] private readonly LevelProgressLocalData _levelProgressLocalData = null!;

    private Tween? tween;

    public required ColorData Colors { get; init; }
    public required InstanceData Instance { get; init; }
    public required ButtonData Buttons { get; init; }

    public void Initialize(GameProgressData gameProgressData)
    {
        // Without progress for this mode, both buttons stay as they were and get no click hook.
        if (!_levelProgressLocalData.TryGetProgress(Buttons.GameMode, out var progress))
            return;

        bool isBossPage = gameProgressData.IsLastLevel(Buttons.GameMode, progress.CurrentLevel + 1);
        OfferOnce(Buttons.PlayButton, !isBossPage);
        OfferOnce(Buttons.BossButton, isBossPage);
    }

    public void SetState(bool selected, SharedData shared)
    {
        // A page left during the fade must stop its own tween, or it would go on colouring the
        // graphics that the next page is already recolouring.
        tween?.Kill();
        if (selected)
            TakeOver(shared);
        Instance.ModeCircle.ScaleTo(selected ? Instance.TargetScale : 1, ScaleSeconds);
        SetStateInactiveObjects(!selected);
    }

    public void SetStateInactiveObjects(bool active)
    {
        foreach (var inactiveObject in Instance.InactiveObjects)
            inactiveObject.SetActive(active);
    }

    private static void OfferOnce(Button button, bool isOffered)
    {
        button.Object.SetActive(isOffered);
        // A click makes the button non-interactable, so a second click cannot start the level
        // again. Nothing in this class turns it back on.
        new Hooks(button).On<Action>(h => button.OnClick += h, h => button.OnClick -= h, () => button.Interactable = false);
    }

    private void TakeOver(SharedData shared)
    {
        tween = Tween.Sequence(this)
            .Append(shared.MainBg.ColorTo(Colors.MainBgColor, ColorSeconds))
            .Join(shared.CenterLine.ColorTo(Colors.CenterLineColor, ColorSeconds))
            .Join(shared.BottomPanelBg.ColorTo(Colors.BottomPanelBgColor, ColorSeconds));
        // The old title is hidden before the reference to it is replaced. When the page is
        // selected again, both are the same label, which goes off and on and ends up visible.
        shared.ModeTitle.Object.SetActive(false);
        shared.ModeTitle = Instance.TitleText;
        shared.ModeTitle.Object.SetActive(true);
    }

    public sealed record ColorData(Color MainBgColor, Color CenterLineColor, Color BottomPanelBgColor);

    /// <param name="InactiveObjects">Shown only while another page is selected.</param>
    public sealed record InstanceData(
        SceneObject ModeCircle, float TargetScale, Label TitleText, IReadOnlyList<SceneObject> InactiveObjects);

    public sealed record ButtonData(GameModeData.GameMode GameMode, Button PlayButton, Button BossButton);

    /// <summary>What the selected page recolours, and the title that it replaces with its own.</summary>
    public sealed record SharedData(Graphic MainBg, Graphic CenterLine, Graphic BottomPanelBg)
    {
        public required Label ModeTitle { get; set; }
    }
}
