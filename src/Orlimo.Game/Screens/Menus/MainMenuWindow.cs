/*
 * Ties the pages of the main menu to the scroller, and opens the other menus and the current
 * level. OnInjected selects the page of the saved game mode and hooks the scroller, whose page
 * changes then go through ChangeState. OnStart lets each page choose its start button. Gaining the
 * focus applies the header through the base class, records the player's place and may tell of a
 * failed save.
 */
using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.Definitions;
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Core.StartUp;
using Pelk.Orlimo.Core.Windows;
using Pelk.Orlimo.Gameplay.Events;
using Pelk.Orlimo.Meta.Rooms;
using Pelk.Orlimo.Meta.Roulette;
using Pelk.Orlimo.Meta.Wardrobe;
using Pelk.Orlimo.Screens.Widgets;

namespace Pelk.Orlimo.Screens.Menus;

/// <summary>The main menu: a page per game mode, and the way to every other menu.</summary>
public sealed class MainMenuWindow : MenuWindow
{
    [Inject] private readonly GameProgressData _gameProgressData = null!;
    [Inject] private readonly GameStarterBehaviour _gameStarter = null!;
    [Inject] private readonly LevelProgressLocalData _levelProgress = null!;

    private const string CannotSaveKey = "menu_cannot_save";

    // Told once a run, on the first menu after the failure.
    private static readonly RunLocal<bool> HasToldOfUnsavedProgress = new();

    private MainMenuState? currentMenuState;

    public required PagedScroller pageScroller { get; init; }

    /// <summary>One per page, in the order of the game modes.</summary>
    public required IReadOnlyList<MainMenuState> states { get; init; }

    /// <summary>
    /// One instance for all pages, as it carries the title now on show from the old page to the new
    /// one.
    /// </summary>
    public required MainMenuState.SharedData SharedData { get; init; }

    public override void Focus()
    {
        base.Focus();
        CurrentUserPlace.SetCurrentPlace(UserPlace.MainMenu);
        TellOfUnsavedProgress();
    }

    public void ChangeState(int index)
    {
        // The old page is deselected first, which stops its colour tween before the new page
        // starts one on the same graphics.
        currentMenuState?.SetState(false, SharedData);
        // An index past the end, such as 3 with three pages, leaves no page selected.
        if (index >= states.Count)
            return;

        currentMenuState = states[index];
        currentMenuState.SetState(true, SharedData);
    }

    public void Play() => _gameStarter.StartCurrentGameLevel(LevelStartEvent.Source.Standard);

    public void ShowShopWindow() => Open<ShopWindow>();

    public void ShowRouletteWindow() => Open<RouletteWindow>();

    public void ShowRoomWindow() => Open<RoomWindow>();

    public void ShowWardrobeWindow() => Open<WardrobeWindow>();

    public void SetInteractable(bool isInteractable) => canvasGroup.Interactable = isInteractable;

    protected internal override void OnInjected()
    {
        base.OnInjected();

        // A save that names no mode with a page is played in the first mode.
        int page = Math.Max(0, states.ToList().FindIndex(state => state.Buttons.GameMode == _levelProgress.CurrentGameMode));
        pageScroller.StartingPage = page;
        // The scroller reports later changes only to this hook, and the direct call after it
        // selects the first page without waiting for a report.
        Hooks.On(h => pageScroller.OnPageChanged += h, h => pageScroller.OnPageChanged -= h, ChangeState);
        ChangeState(page);
    }

    protected override void OnStart()
    {
        foreach (var state in states)
            state.Initialize(_gameProgressData);
    }

    private void TellOfUnsavedProgress()
    {
        if (HasToldOfUnsavedProgress.Value || !Engine.Files.HasFailed)
            return;

        // Set before the pop-up is requested, so the message is not tried again even if Show
        // returns null.
        HasToldOfUnsavedProgress.Value = true;
        windowManager.Show<PopUpMessageWindow>(WindowStage.AdditionalStage)?.SetMessage(Engine.Localizer.Get(CannotSaveKey));
    }

    /// <summary>
    /// Called once by the base class when the window is created; the state is kept and applied
    /// again at each focus.
    /// </summary>
    protected override MenuHeaderState GetHeaderState() => new MainMenuHeaderState(this);

    private void Open<T>() where T : MenuWindow => _concreteWindowManager.Show<T>(WindowStage.MainStage);
}
