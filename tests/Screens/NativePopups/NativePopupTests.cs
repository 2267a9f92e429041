/*
 * Checks the dialog caller's texts and its answers. Show returns a task that completes when an
 * option is tapped, so each test keeps the task, steps the game until it is completed and only
 * then awaits it.
 */
using Pelk.Orlimo.Screens.NativePopups;
using Pelk.Platform.Sdks.Dialogs;

namespace Pelk.Orlimo.Tests.Screens;

public sealed class NativePopupTests
{
    [Fact]
    public async Task EachTextIsLocalisedByItsKeyOrShowsItsLiteral()
    {
        using var game = TestGame.AtMainMenu();
        // The four texts cover the cases: the title and first option have keys that resolve, the
        // message has an unknown key, and the second option has none. The last two therefore fall
        // back to their literals.
        var caller = new NativeDialogCaller
        {
            Asker = game.Add(new SceneObject("Asker")),
            title = "Read this",
            localizedTitleKey = "consent_title",
            message = "Plain words",
            localizedMessageKey = "no_such_key",
            firstOption = "Sure",
            localizedFirstOptionKey = "consent_accept",
            secondOption = "Never",
        };

        var answer = caller.Show();
        game.WaitForControl("DialogNo");
        Assert.All(["Terms and privacy", "Plain words", "Accept", "Never"], text => Assert.True(game.Shows(text), text));
        // A literal must give way to its localised text, not appear beside it.
        Assert.False(game.Shows("Read this") || game.Shows("Sure"));

        game.Tap("DialogNo").WaitUntil(() => answer.IsCompleted);
        Assert.Equal(MessageState.No, await answer);
    }

    [Fact]
    public async Task AnotherShowWaitsForItsOwnAnswer()
    {
        using var game = TestGame.AtMainMenu();
        var caller = new NativeDialogCaller { Asker = game.Add(new SceneObject("Asker")), firstOption = "Yes", secondOption = "No" };
        var first = caller.Show();
        game.Tap("DialogYes").WaitUntil(() => first.IsCompleted);

        // The same caller is used again, so an answer left over from the first dialog would
        // complete this task too early.
        var second = caller.Show();
        game.WaitForControl("DialogNo");
        // Gives such a leftover answer time to come through before the task is checked.
        game.Run(2);
        Assert.False(second.IsCompleted);

        game.Tap("DialogNo").WaitUntil(() => second.IsCompleted);
        // The first task must still hold its own Yes after the second was answered with No.
        Assert.Equal((MessageState.Yes, MessageState.No), (await first, await second));
        Assert.False(game.CanTap("DialogNo"));
    }
}
