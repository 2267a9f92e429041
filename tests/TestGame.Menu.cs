namespace Pelk.Orlimo.Tests;

public sealed partial class TestGame
{
    /// <inheritdoc cref="HeadlessGame.ReturnToMainMenu"/>
    public static TestGame AtMainMenu(Action? prepareSave = null, HeadlessOptions? options = null)
    {
        var game = new TestGame(options);
        game.ReturnToMainMenu(prepareSave);
        return game;
    }
}
