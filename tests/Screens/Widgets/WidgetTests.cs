/*
 * Exercises the small interface widgets (timed button, progress bar, delayed button, switch and
 * animation activator) inside a running but otherwise empty game. A test builds its widget from
 * nodes, shows it, drives it with Run or Tap, and then compares the visible state with what is
 * expected. Run moves game time on in seconds, so the checks sit just before and just after the
 * moment at which a widget must change. Fader and ShowTimedButton build the two arrangements that
 * need several linked parts.
 */
using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Screens.Animators;
using Pelk.Orlimo.Screens.Widgets;
using static Pelk.Orlimo.Content.Kit.Elements;

namespace Pelk.Orlimo.Tests.Screens;

public sealed class WidgetTests
{
    /// <summary>
    /// The second row is 25 hours and expects 01:00:00, because the label shows hours within a day
    /// and leaves the whole day out.
    /// </summary>
    [Theory]
    [InlineData(90, "00:01:30")]
    [InlineData(25 * 3600, "01:00:00")]
    public void ATimedButtonCountsDownOncePerSecond(int secondsLeft, string first)
    {
        using var game = TestGame.Empty();
        var button = ShowTimedButton(game);

        button.SetUnlockTime(game.Clock.UtcNow.AddSeconds(secondsLeft));
        Assert.Equal((first, false, true), (button.TimerText.Text, button.button.Interactable, button.timerHolder.IsActive));
        game.Run(0.9f);
        Assert.Equal(first, button.TimerText.Text);
        game.Run(0.2f);
        // After 0.9 s the label must still stand, and after 1.1 s it must have moved. The drop may
        // be one or two seconds, since the remaining time can cross another whole second between
        // refreshes.
        var drop = TimeSpan.Parse(first) - TimeSpan.Parse(button.TimerText.Text);
        Assert.InRange(drop.TotalSeconds, 1, 2);
    }

    [Fact]
    public void ATimedButtonUnlocksOnlyAfterItsMoment()
    {
        using var game = TestGame.Empty();
        var button = ShowTimedButton(game);

        // The comparison is strict: at the exact unlock moment the button still counts as locked.
        button.SetUnlockTime(game.Clock.UtcNow);
        Assert.False(button.IsUnlocked());

        button.SetUnlockTime(game.Clock.UtcNow.AddSeconds(2));
        // The unlock is due at 2 s but the label refreshes once per second, so 3.1 s leaves room
        // for one more refresh.
        game.Run(3.1f);
        Assert.Equal((true, true, false), (button.button.Interactable, button.buttonHolder.IsActive, button.timerHolder.IsActive));
    }

    [Theory]
    [InlineData(1.7f, 1)]
    [InlineData(-0.2f, 0)]
    [InlineData(0.25f, 0.25f)]
    public void AProgressBarKeepsItsValueWithinTheBar(float value, float expected)
    {
        using var game = TestGame.Empty();
        // The mask starts 10 wide and must follow the 200 wide bar, so 0.25 gives 50, while 1.7 is
        // held at 1 and gives 200. The height of 20 stays untouched.
        var (mask, bar) = (Patch(Color.White).Sized(10, 20), Patch(Color.Black).Sized(200, 20));
        var progress = game.Show(Node("Bar", bar, mask)).Add(new ProgressBarUI { Mask = mask.Rect, BarRectTransform = bar.Rect });

        progress.SetValue(value);
        Assert.Equal((expected, expected * 200, 20), (progress.Value, mask.Rect.Size.X, mask.Rect.Size.Y));
    }

    [Fact]
    public void ADelayedButtonWakesInRealTimeEvenWhileTimeStands()
    {
        using var game = TestGame.Empty();
        var button = new Button();
        game.Show(Node("Delayed").Add(button).Object.With(new DelayButtonActivator { Button = button }));
        // Both the pause and the zero scale stop game time, so only a delay counted in real time
        // can end between 0.45 s and 0.55 s.
        GamePause.Start(game.Engine.Time);
        GameHelper.SetTimeScale(0);

        game.Run(0.45f);
        Assert.False(button.Interactable);
        game.Run(0.1f);
        Assert.True(button.Interactable);
    }

    [Fact]
    public void ASwitchBeginsOffAndAlternates()
    {
        using var game = TestGame.Empty();
        List<string> calls = [];
        var switchButton = new SwitchButton { OnSwitchOn = () => calls.Add("on"), OnSwitchOff = () => calls.Add("off") };
        switchButton.OnSwitched += value => calls.Add($"{value}");
        game.Show(Node("Switch").Sized(100, 100).With(new Button(), switchButton));

        game.Tap("Switch").Tap("Switch");
        // The first tap gives "on", so the switch started off. Its own callback comes before
        // OnSwitched in both directions.
        Assert.Equal(["on", "True", "off", "False"], calls);
    }

    [Fact]
    public void AnActivatorGivenADurationPlaysEachAnimatorForIt()
    {
        using var game = TestGame.Empty();
        var (first, second) = (Fader(), Fader());
        game.Show(Node("Faders", first.targetGraphic.Object, second.targetGraphic.Object));

        // The 2 s must replace the 0.1 s set by Fader. Halfway through, red is then near 0.5,
        // where the old duration would already have reached 1.
        new AnimationActivator(first, second).ToggleWithDurationSet(true, 2);
        Assert.Equal((2, 2), (first.duration, second.duration));
        game.Run(1);
        Assert.InRange(first.targetGraphic.Color.R, 0.4f, 0.6f);
        game.Run(1.1f);
        Assert.Equal((1, 1), (first.targetGraphic.Color.R, second.targetGraphic.Color.R));
    }

    private static GraphicColorTweener Fader()
    {
        // From black to white the red channel runs from 0 to 1, so it reads directly as the
        // progress of the animation.
        var graphic = Patch(Color.Black);
        return graphic.Object.Add(new GraphicColorTweener
        {
            targetGraphic = graphic,
            colorFrom = Color.Black,
            colorTo = Color.White,
            duration = 0.1f,
        });
    }

    private static TimeredButton ShowTimedButton(TestGame game)
    {
        var (button, timer) = (new Button(), Literal(""));
        var timed = new TimeredButton
        {
            button = button,
            buttonHolder = Node("Holder").Add(button).Object,
            timerHolder = Node("Timer", timer),
            TimerText = timer,
        };
        // The component sits on the parent of both holders, so hiding one of them does not switch
        // off the component that controls them.
        game.Show(Node("Timed", timed.buttonHolder, timed.timerHolder).With(timed));
        return timed;
    }
}
