/*
 * Runs one of two supplied callbacks when its button is clicked. The buttons are hooked in
 * OnCreate, but the lambdas read the callback at the click, so SetNextLevelEvent and
 * SetTryAgainEvent may come later or replace an earlier choice.
 */
using Pelk.Orlimo.Core.Windows;

namespace Pelk.Orlimo.Screens.LevelEnd;

/// <summary>A result with two ways on, which whoever opens it supplies.</summary>
public class GameOverWindow : WindowBase
{
    private Action? _nextLevel;
    private Action? _tryAgain;

    public required Button NextLevelButton { get; init; }
    public required Button TryAgainButton { get; init; }

    public void SetNextLevelEvent(Action callback) => _nextLevel = callback;

    public void SetTryAgainEvent(Action callback) => _tryAgain = callback;

    protected override void OnCreate()
    {
        Hooks.On(h => NextLevelButton.OnClick += h, h => NextLevelButton.OnClick -= h, () => Choose(_nextLevel));
        Hooks.On(h => TryAgainButton.OnClick += h, h => TryAgainButton.OnClick -= h, () => Choose(_tryAgain));
    }

    private void Choose(Action? choice)
    {
        // The null test comes first, so a button without a callback does not make the window
        // leave.
        if (choice is not null && TryLeave())
            choice();
    }
}

public sealed class PlayerDiedWindow : GameOverWindow;

public sealed class VipDiedWindow : GameOverWindow;

public sealed class BothDiedWindow : GameOverWindow;

public sealed class FlawlessWinWindow : GameOverWindow;
