using Pelk.Orlimo.Content.Gameplay.Levels;
using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.StartUp;
using Pelk.Orlimo.Core.Windows;
using Pelk.Orlimo.Gameplay.Events;
using Pelk.Orlimo.Gameplay.Levels;
using Pelk.Orlimo.Screens.Pause;
using Pelk.Orlimo.Screens.Tutorials;
using static Pelk.Orlimo.Content.Gameplay.Levels.LevelFile;

namespace Pelk.Orlimo.Headless;

// Sub-levels are played as a player would: by dragging, and with the game's own referee.
public partial class HeadlessGame
{
    /// <summary>No sub-level may last longer, in real seconds.</summary>
    public const float LongestSubLevel = 40;

    private static readonly Vector2 DragOrigin = new(270, 420);

    /// <summary>The file of the sub-level that was loaded last.</summary>
    public LevelFile CurrentLevel => Read(Find<GameStarterBehaviour>().LastLoadedSubLevelName!);

    /// <summary>
    /// Steps past the loading window, the tutorial and the countdown, to the frame in which the level's time begins.
    /// </summary>
    public HeadlessGame WaitForLevel() => WaitUntil(
        () =>
        {
            if (GameStarterBehaviour.Instance is not { IsLoadingLevel: false } || !Has<GameplayBehaviour>())
                return false;
            if (CanTap("CloseTutorial"))
                TapAt(Object("CloseTutorial").Rect.ScreenBounds.Center);
            bool isCountingDown = Find<WindowManager>().Contains<TimerWindow>();
            return !GamePause.IsGamePaused && !isCountingDown
                && !Find<GameplayBehaviour>().LevelResult.HasFlag(LevelResult.ShooterAmmoOut);
        },
        what: "a sub-level to begin");

    /// <summary>Loads any sub-level, under the rule of the current mode, without moving the player's progress.</summary>
    public HeadlessGame StartLevel(string sceneName)
    {
        Find<GameStarterBehaviour>().LoadLevelByName(LevelStartEvent.Source.Debug, sceneName);
        return WaitForLevel();
    }

    /// <summary>Plays the coming sub-level with its stored throws.</summary>
    public LevelEndEvent WinSubLevel(bool withKey = false)
    {
        var level = WaitForLevel().CurrentLevel;
        var end = PlaySubLevel(withKey && level.Key is not null ? level.KeyThrows : level.Throws);
        return end is { success: true } ? end : throw Failure($"The stored throws did not win: {end?.result}.");
    }

    /// <summary>Lets the coming sub-level run without a throw.</summary>
    public LevelEndEvent LoseSubLevel() =>
        WaitForLevel().PlaySubLevel([]) is { success: false } end ? end : throw Failure("Doing nothing did not lose.");

    /// <summary>Plays a sub-level that has just begun up to its end; null when it does not end.</summary>
    /// <param name="throws">In the order of their times.</param>
    /// <param name="onFrame">Is given the real seconds since the start.</param>
    /// <param name="giveUp">Stops the play early, with no result.</param>
    public LevelEndEvent? PlaySubLevel(IReadOnlyList<Throw> throws, Action<float>? onFrame = null, Func<bool>? giveUp = null)
    {
        var (engine, bus) = (Engine, GameContext.Injector.GetInstance<EventBus>());

        // Throws are timed by the level's clock, which the lesson would hold.
        engine.Scenes.Find<ThrowLesson>()?.Object.SetActive(false);
        LevelEndEvent? end = null;
        var listening = new Hooks().Listen<LevelEndEvent>(bus, ended => end = ended);
        for (int frame = 0; end is null && frame < FramesIn(LongestSubLevel) && giveUp?.Invoke() != true; frame++)
        {
            foreach (var due in throws.Where(gesture => FramesIn(gesture.Time) == frame + 1))
                Fling(engine.Input, due);
            Step();
            onFrame?.Invoke((frame + 1) * FrameSeconds);
        }

        listening.End();
        return end;
    }

    /// <summary>Presses and drags for a throw, without letting go.</summary>
    public HeadlessGame Aim(Throw gesture) => Press(DragOrigin).MoveTo(DragEnd(gesture));

    private static Vector2 DragEnd(Throw gesture) =>
        DragOrigin + Angle.ToDirection(gesture.Angle) * gesture.Power * GameplayScene.JoystickRadius;

    private static void Fling(InputDispatcher input, Throw gesture)
    {
        input.PointerDown(DragOrigin);
        input.PointerUp(DragEnd(gesture));
    }
}
