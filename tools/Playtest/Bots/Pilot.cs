using Pelk.Orlimo.Core.Definitions;
using Pelk.Orlimo.Core.StartUp;
using Pelk.Orlimo.Gameplay.Control;
using Pelk.Orlimo.Gameplay.Events;
using Pelk.Orlimo.Screens.Tutorials;

namespace Pelk.Orlimo.Playtest.Bots;

/// <summary>A player in a hurry, who taps his way from any screen to the next sub-level, and knows its throws.</summary>
internal sealed class Pilot(BotGame game)
{
    private const float Patience = 2 * HeadlessGame.LongestSubLevel;
    private const int FramesBetweenTaps = 20;

    /// <summary>The controls that lead on, the most wanted first.</summary>
    private static readonly string[] WaysOn =
    [
        "CloseAd", "DialogYes", "CancelPurchase", "NoAdOk", "Collect", "GetSet", "RestoreDone", "ClosePromo", "Resume",
        "CloseTutorial", "BonusRoulette/FreeSpin", "Continue", "ContinueArea", "NoThanks", "Retry", "Crate", "ChestsPage/Chest",
        "Play", "Boss", "Close", "Back", "ToNormalMode",
    ];

    public static GameProgressData Cursor => GameContext.Injector.GetInstance<GameProgressData>();

    /// <summary>Taps on until a sub-level begins; one that is under way is left to end first.</summary>
    /// <param name="linger">Is asked before each tap, and answers true when it has done something else.</param>
    public void GoToLevel(Func<bool>? linger = null) => GoOnUntil(() => game.HasLevelJustBegun, linger);

    public void GoOnUntil(Func<bool> hasArrived, Func<bool>? linger = null)
    {
        for (int frame = 1; !hasArrived(); frame++)
        {
            if (frame > Patience * HeadlessGame.FramesPerSecond)
                throw game.Failure("There is no way on from this screen.");
            if (frame % FramesBetweenTaps != 0 || !(linger?.Invoke() == true || TapOn()))
                game.Step();
        }
    }

    /// <summary>Plays the sub-level that has just begun with its stored throws.</summary>
    public LevelEndEvent Play(bool withKey)
    {
        var level = game.CurrentLevel;
        if (!game.Has<ThrowLesson>() || Cursor.CurrentGameModeType == GameModeData.GameMode.HardMode)
            return Ended(game.PlaySubLevel(withKey && level.Key is not null ? level.KeyThrows : level.Throws));

        game.WaitFor<TutorialPause>();
        FollowLesson();
        return Ended(game.PlaySubLevel([]));
    }

    private LevelEndEvent Ended(LevelEndEvent? end) => end ?? throw game.Failure("The sub-level does not end.");

    private void FollowLesson() => game.Aim(game.CurrentLevel.Throws[0]).Release().WaitUntil(() => GameTime.Scale > 0);

    private bool TapOn()
    {
        var controls = game.Tappable();
        if (WaysOn.SelectMany(name => controls.Where(control => control.IsNamed(name))).FirstOrDefault() is { } way)
            game.TapAt(way.Place);
        else if (game.Has<TutorialPause>())
            FollowLesson();
        else
            return false;
        return true;
    }
}
