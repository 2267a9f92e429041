/*
 * Plays at random for a number of game minutes: each turn draws one weighted action, performs it
 * and lets a random number of frames pass. Every choice made here comes from the one random
 * source, so adding, removing or reordering a draw changes all that follows for a given seed.
 * Actions write a note before they touch the game, which leaves the latest ones readable when a
 * fault is thrown. Play ends by having the pilot reach a sub-level, before and after a relaunch.
 */
using Pelk.Platform.Sdks;
using Pelk.Platform.Sdks.Ads;

namespace Pelk.Orlimo.Playtest.Bots;

/// <summary>Does to the game whatever a player, a phone or a network might, in an order that only the seed decides.</summary>
internal sealed class Monkey
{
    private const int RememberedActions = 30;
    private const float BannerInterest = 0.05f;

    private readonly BotGame _game;
    private readonly Pilot _pilot;
    private readonly RandomSource _random;
    private readonly (int Weight, Action Act)[] _actions;
    private readonly Queue<string> _lastActions = new();

    public Monkey(BotGame game, RandomSource random)
    {
        (_game, _pilot, _random) = (game, new Pilot(game), random);
        // Weights are relative and need not reach a round sum. They add up to 881 here, so a
        // control is tapped in about 45% of the turns.
        _actions =
        [
            (400, TapControl), (80, DoubleTap), (40, TapTwoControls), (60, TapAnywhere), (70, Drag), (20, HoldThroughSomething),
            (10, TurnWheel), (70, Idle), (40, LoseFocus), (20, Minimise), (15, MoveClock), (20, ChangeAds), (8, ChangeNetwork),
            (10, Relaunch), (18, WinSubLevels),
        ];
    }

    public int Actions { get; private set; }
    public IEnumerable<string> LastActions => _lastActions;

    public void Play(int minutes)
    {
        // Counts frames, including those that actions take themselves, so a long last action can
        // run past the limit.
        while (_game.Frames < minutes * 60 * HeadlessGame.FramesPerSecond)
        {
            int draw = _random.Range(0, _actions.Sum(action => action.Weight));
            // Takes weights off the draw until it falls below zero. A draw of 450 becomes 50 after
            // TapControl's 400 and -30 after DoubleTap's 80, so DoubleTap is chosen.
            _actions.First(action => (draw -= action.Weight) < 0).Act();

            // Races hide in the few frames after an action, so short gaps are as likely as long ones.
            _game.Step(_random.Range(0, Pick([3, 15, 60])));
        }

        Note("find the way on");
        _pilot.GoToLevel();
        // The relaunch has to load what was in memory, and the second trip shows that play can go
        // on from it.
        Relaunch();
        _pilot.GoToLevel();
        _game.Finish();
    }

    private void TapControl()
    {
        // With nothing to tap, the turn passes without a note and is not counted in Actions.
        if (PickControl() is not { } control)
            return;

        Note($"tap {control.Object}");
        _game.TapAt(control.Place);
    }

    private void DoubleTap()
    {
        if (PickControl() is not { } control)
            return;

        Note($"double tap {control.Object}");
        // The second tap comes up to seven frames later at the same place, even if the control has
        // gone by then.
        _game.TapAt(control.Place).Step(_random.Range(0, 8)).TapAt(control.Place);
    }

    private void TapTwoControls()
    {
        // Both are picked before either is tapped, so the second place may be out of date, and the
        // two may be one control.
        if ((PickControl(), PickControl()) is not ({ } first, { } second))
            return;

        Note($"tap {first.Object} and {second.Object}");
        _game.TapAt(first.Place).TapAt(second.Place);
    }

    private void TapAnywhere()
    {
        var point = PickPoint();
        Note($"tap at {point}");
        _game.TapAt(point);
    }

    private void Drag()
    {
        var (from, to) = (PickPoint(), PickPoint());
        Note($"drag from {from} to {to}");
        _game.Drag(from, to, _random.Range(0, 0.5f));
    }

    private void HoldThroughSomething()
    {
        var point = PickControl()?.Place ?? PickPoint();
        Note($"hold at {point}");
        _game.Press(point);
        // Runs while the pointer is still down, and notes itself as a further action.
        Pick<Action>([Idle, LoseFocus, Minimise])();
        _game.MoveTo(Pick([point, PickPoint()])).Release();
    }

    private void TurnWheel()
    {
        Note("turn the wheel");
        _game.Wheel(PickPoint(), _random.Range(-5, 6));
    }

    private void Idle()
    {
        Note("wait");
        _game.Run(_random.Range(0.5f, 5));
    }

    private void LoseFocus()
    {
        Note("lose the focus");
        _game.SetFocus(false).Step(_random.Range(0, Pick([3, 90]))).SetFocus(true);
    }

    private void Minimise()
    {
        var time = PickTime();
        Note($"minimise for {time}");
        _game.Minimise(time);
    }

    private void MoveClock()
    {
        // One move in three goes backwards.
        var time = PickTime() * Pick([1, 1, -1]);
        Note($"move the clock by {time}");
        _game.Clock.Advance(time);
    }

    private void ChangeAds()
    {
        var mode = Pick([AdsMode.Fill, AdsMode.Fill, AdsMode.Fill, AdsMode.NoFill, AdsMode.FailToShow]);
        Note($"ads: {mode}");
        // Set in the options as well as in the running ads, so that the two agree.
        _game.Options.Settings.Ads = ((StandInAds)_game.Engine.Sdks.Ads).Mode = mode;
    }

    private void ChangeNetwork()
    {
        bool isOnline = Pick([true, true, true, false]);
        Note(isOnline ? "go online" : "go offline");
        _game.Options.Settings.Online = _game.Engine.Device.IsOnline = isOnline;
    }

    private void Relaunch()
    {
        bool asACrash = Pick([true, false]);
        Note(asACrash ? "crash" : "restart");
        _game.Relaunch(asACrash);
    }

    // This is also the proof that there is a way on from wherever the monkey has got to. It stops at a level's end,
    // because most of the game's windows lie behind that.
    private void WinSubLevels()
    {
        for (int left = _random.Range(1, 5); left > 0; left--)
        {
            Note("find the way on");
            _pilot.GoToLevel();
            // Read before Play, so that it speaks of the sub-level about to be played, wherever
            // the cursor stands afterwards. With three sub-levels, index 2 is the last.
            bool isLast = Pilot.Cursor.CurrentSublevelIndex == Pilot.Cursor.CurrentGameLevelData!.SubLevelsCount - 1;
            Note($"play {Pilot.Cursor.CurrentSubLevelData!.SceneName}");
            _pilot.Play(withKey: Pick([true, true, false]));
            if (isLast)
                return;
        }
    }

    // Like controls count as one, or a grid of thirty skins would keep the monkey from its way out.
    private TapTarget? PickControl()
    {
        bool seesBanner = _random.Value < BannerInterest;
        var controls = _game.Tappable().Where(control => seesBanner || !control.IsNamed("Banner"));
        // Grouped by parent: beside thirty skins under one parent, a lone button under another is
        // picked half the time, not once in 31.
        TapTarget[][] groups = [.. controls.GroupBy(control => control.Object.Parent).Select(group => group.ToArray())];
        return groups.Length > 0 ? Pick(Pick(groups)) : null;
    }

    // Also beside the screen, where the window's bars are.
    private Vector2 PickPoint() => new(_random.Range(-20, (int)Screen.Width + 20), _random.Range(-20, (int)Screen.Height + 20));

    /// <summary>
    /// The upper bound is drawn first, so that seconds come up as often as months; a single even
    /// draw up to 400 days would hardly ever give a short time.
    /// </summary>
    private TimeSpan PickTime() => TimeSpan.FromSeconds(_random.Range(1, Pick([10, 600, 6 * 3600, 3 * 86400, 400 * 86400])));

    /// <summary>
    /// Needs at least one choice; PickControl checks for that before it calls.
    /// </summary>
    private T Pick<T>(T[] choices) => choices[_random.Range(0, choices.Length)];

    private void Note(string action)
    {
        Actions++;
        _lastActions.Enqueue($"frame {_game.Engine.Time.Frame}: {action}");
        if (_lastActions.Count > RememberedActions)
            _lastActions.Dequeue();
    }
}
