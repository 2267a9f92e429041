using Pelk.Orlimo.Core.Profiles;

namespace Pelk.Orlimo.Tests;

/// <summary>The game as tests play it: an error line that the test has not allowed fails it, in the frame that logs it.</summary>
/// <remarks>
/// The test runner puts its own synchronisation context in place after a test class's constructor. With a game made there, use
/// the game (<c>Engine</c> or <c>Step</c>) before starting any async game code, or the test never ends.
/// </remarks>
public sealed class TestGame(HeadlessOptions? options = null) : HeadlessGame(options)
{
    private readonly List<string> _allowedErrors = [];
    private int _checkedLines;

    /// <summary>An engine with the game's assets and no scene.</summary>
    public static TestGame Empty(int seed = 1) => new(new HeadlessOptions { StartsEmpty = true, Seed = seed });

    /// <summary>An engine with a new profile and no scene.</summary>
    public static TestGame WithProfile() => Empty().LoadProfile();

    /// <inheritdoc cref="HeadlessGame.ReturnToMainMenu"/>
    public static TestGame AtMainMenu(Action? prepareSave = null, HeadlessOptions? options = null)
    {
        var game = new TestGame(options);
        game.ReturnToMainMenu(prepareSave);
        return game;
    }

    public TestGame LoadProfile()
    {
        Engine.MakeCurrent();
        var loading = Add(new SceneObject("Profile").With(new ProfileInitializer())).Require<ProfileInitializer>().InitializeAsync();
        WaitUntil(() => loading.IsCompleted);
        Assert.Null(loading.Exception);
        return this;
    }

    /// <summary>
    /// Lets the error lines that contain these words pass. They still show in <see cref="HeadlessGame.Errors"/>.
    /// </summary>
    public TestGame AllowError(string words)
    {
        _allowedErrors.Add(words);
        return this;
    }

    public override void Dispose()
    {
        base.Dispose();
        FailOnNewErrors();
    }

    protected override void OnFrameEnded() => FailOnNewErrors();

    private void FailOnNewErrors()
    {
        if (Log.Count == _checkedLines)
            return;

        LogEntry[] lines = [.. Log.Skip(_checkedLines)];
        _checkedLines += lines.Length;
        var unexpected = Array.FindAll(
            lines, line => line.Level == LogLevel.Error && !_allowedErrors.Exists(line.Message.Contains));
        if (unexpected.Length > 0)
            Assert.Fail($"The game logged:\n{string.Join('\n', unexpected)}");
    }
}
