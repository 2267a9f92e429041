using Pelk.Orlimo.Content.Gameplay.Levels;
using Pelk.Orlimo.Gameplay.Events;
using Pelk.Orlimo.Gameplay.Levels;
using Pelk.Orlimo.Services.Settings;
using Pelk.Platform.Sdks;
using static Pelk.Orlimo.Content.Gameplay.Levels.LevelFile;

namespace Pelk.Orlimo.Playtest.Levels;

/// <summary>How a sub-level ended; <paramref name="End"/> is null when it did not.</summary>
internal readonly record struct Outcome(LevelEndEvent? End)
{
    public bool IsWon => End is { success: true };
    public bool HasKey => IsWon && End!.info!.GatchaKeyStatus == GatchaKeyStatus.Dropped;
}

/// <summary>A game in which one sub-level is played again and again.</summary>
internal sealed class ProvingGround : IDisposable
{
    private readonly ListedLevel _level;

    public ProvingGround(ListedLevel level)
    {
        _level = level;
        level.Prepare(Game);
        File = Read(level.Name);
    }

    public static HeadlessOptions Options { get; } = new() { Settings = new ServiceSettings { Ads = AdsMode.NoFill } };

    public HeadlessGame Game { get; } = new(Options);
    public LevelFile File { get; }

    /// <summary>Plays every attempt on all cores, dropping each as soon as it is lost.</summary>
    public static Outcome[] PlayAll(ListedLevel level, IReadOnlyList<Throw[]> attempts) => Cores.Map(
        attempts,
        () => new ProvingGround(level),
        (ground, throws) => ground.PlayUntilLost(throws),
        Math.Min(Environment.ProcessorCount, attempts.Count / 25 + 1));

    public HeadlessGame Start() => Game.StartLevel(_level.Name);

    public Outcome Play(Throw[] throws) => new(Start().PlaySubLevel(throws));

    public Outcome PlayUntilLost(Throw[] throws)
    {
        var referee = Start().Find<GameplayBehaviour>();
        return new(Game.PlaySubLevel(throws, giveUp: () =>
            referee.LevelWinCondition!(referee.LevelResult | LevelResult.ShooterAmmoOut) == false));
    }

    public void Dispose() => Game.Dispose();
}
