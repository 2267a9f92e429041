/*
 * Puts the test harness through the conditions that it must report or wait out: a covered control,
 * a logged error, slow work on other threads, a slow write at quitting and text that cannot be
 * read. Each test drives the one game held in the field, which starts empty, and shows in it scene
 * objects built by Shade, Text or a local function. The test runner constructs the class anew for
 * each case and disposes it after, so no scene or error passes from one case to the next.
 */
using Pelk.Orlimo.Tests.Support;
using Pelk.Platform.Web;

namespace Pelk.Orlimo.Tests.Headless;

/// <summary>The other tests count on these failures, so here they are made to happen.</summary>
public sealed class HeadlessGameTests : IDisposable
{
    private readonly TestGame _game = TestGame.Empty();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ATapFindsAControlByItsPathAndWaitsUntilItIsUncovered()
    {
        List<string> opened = [];
        _game.Show(Room("Police", x: -100));
        _game.Show(Room("Barracks", x: 100));
        // The shade outlives the first tap's wait of one second but not the longer default wait of
        // the second tap.
        _game.Show(Shade()).DestroyAfter(2);

        var refusal = Assert.Throws<PlayException>(() => _game.Tap("Barracks/Padlock", seconds: 1));
        Assert.Contains("is covered by Canvas/Shade", refusal.Message);

        _game.Tap("Barracks/Padlock");
        Assert.Equal(["Barracks"], opened);

        // Both rooms hold the same Door and Padlock, so only the room's name in the path tells
        // them apart; the path also skips the Door between.
        SceneObject Room(string name, float x)
        {
            var padlock = new Button();
            padlock.OnClick += () => opened.Add(name);
            return new SceneObject(name).At(x, 0).Containing(
                new SceneObject("Door").Containing(new SceneObject("Padlock").With(padlock).Sized(80, 80)));
        }
    }

    [Fact]
    public void AnErrorLineFailsTheTest()
    {
        Log.Error("Unforeseen");

        // The error surfaces as an exception from the next step, not from the logging call.
        Assert.Contains("Unforeseen", Assert.ThrowsAny<Exception>(() => _game.Step()).Message);
    }

    [Fact]
    public async Task WhatAFrameHandsToOtherThreadsIsDoneByTheNextHoweverSlowTheMachine()
    {
        using var server = new LoopbackServer().On("/slow", _ =>
        {
            Thread.Sleep(200);
            return new Answer("late");
        });
        string file = Path.Combine(_game.DataFolder, "slow");
        bool isDone = false;
        _game.Engine.Background.Enqueue(() =>
        {
            Thread.Sleep(800);
            isDone = true;
        });
        _game.Engine.Files.Write(file, () =>
        {
            Thread.Sleep(800);
            return "written";
        });
        var reply = _game.Engine.Web.Send(new WebCall($"{server.Url}/slow"));

        // This one step has to outlast both jobs of 800 ms and the reply of 200 ms, as nothing
        // else waits before the checks.
        _game.Step();

        Assert.True(isDone);
        Assert.Equal("written", File.ReadAllText(file));
        // Checked before the await below, which would itself wait and so hide a reply that came
        // late.
        Assert.True(reply.IsCompletedSuccessfully);
        Assert.Equal("late", (await reply).Text);
    }

    [Fact]
    public void QuittingWaitsForAWriteThatTakesSecondsOnABusyMachine()
    {
        string file = Path.Combine(_game.DataFolder, "slow");
        _game.Engine.Files.Write(file, () =>
        {
            Thread.Sleep(2500);
            return "written";
        });

        _game.Quit();

        Assert.Empty(_game.Errors);
        Assert.Equal("written", File.ReadAllText(file));
    }

    /// <summary>
    /// A label wholly off the screen, as at x 540, counts as another page and is no fault, while
    /// one at 260 is cut by the edge. Labels are 200 by 40, so an offset of 10 and 5 lands on the
    /// title and one of 0 and 100 clears it.
    /// </summary>
    [Theory]
    [InlineData("Fine", 0, 100, null)]
    [InlineData("Another page", 540, 0, null)]
    [InlineData("Far too many words for a box as small as this", 0, 100, "does not fit")]
    [InlineData("At the edge", 260, 100, "leaves the screen")]
    [InlineData("On top", 10, 5, "overlaps")]
    [InlineData("★", 0, 100, "the font lacks")]
    public void TheTextCheckFindsWhatCannotBeRead(string text, float x, float y, string? fault)
    {
        _game.Show(Text("Behind the shade"));
        _game.Show(Shade().Containing(Text("Title"), Text(text).At(x, y)));

        Assert.DoesNotContain("Behind the shade", _game.VisibleTexts);
        // A fault must be the only one reported, so a text that trips two checks fails its case.
        if (fault is null)
            Assert.Empty(_game.CheckTexts());
        else
            Assert.Contains(fault, Assert.Single(_game.CheckTexts()));
    }

    private static SceneObject Shade() =>
        new SceneObject("Shade").With(new Panel { Alpha = 0.6f, BlocksPointer = true }).Stretched();

    private static SceneObject Text(string text) => new SceneObject("Text").With(new Label { Text = text }).Sized(200, 40);
}
