using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.Definitions;
using Pelk.Orlimo.Core.StartUp;
using Pelk.Orlimo.Gameplay.Levels;

namespace Pelk.Orlimo.Screens.Tutorials;

/// <summary>Freezes a level at the right moment for its throw, and shows the hand, until the bodyguard has been thrown.</summary>
public sealed class ThrowLesson : Component
{
    /// <summary>Holds the level while it is active, and deactivates itself after a release.</summary>
    public required SceneObject Overlay { get; init; }

    public required Template<TutorialAnimation> Hand { get; init; }

    /// <summary>In real seconds from the level's start.</summary>
    public required float Delay { get; init; }

    private TimeHold? _freeze;

    protected override void OnStart()
    {
#pragma warning disable PK0001 // lives in a scene that no scope injects, so it asks the level starter
        var cursor = GameStarterBehaviour.Instance?.Injector.GetInstance<GameProgressData>();
#pragma warning restore PK0001
        if (cursor?.CurrentGameModeType != GameModeData.GameMode.HardMode)
            StartRoutine(Teach());
    }

    private IEnumerable<Wait> Teach()
    {
#pragma warning disable PK0001 // a part of the level's own scene, which no scope injects
        yield return GameStarterBehaviour.LevelTime.RealSeconds(Delay);
#pragma warning restore PK0001
#pragma warning disable PK0001 // the parts of one scene meet only there
        var bodyguard = Engine.Scenes.Find<LevelContext>()!.PlayerRagdoll;
#pragma warning restore PK0001
        Log.Info("The lesson waits for a throw.");

        // A click without a drag throws nobody, so the lesson starts over.
        while (bodyguard.IsKinematic)
        {
            Overlay.SetActive(true);
            Hand.Instantiate(Overlay);
#pragma warning disable PK0001 // a part of the level's own scene, which no scope injects
            _freeze ??= GameStarterBehaviour.LevelTime.Freeze(nameof(ThrowLesson));
#pragma warning restore PK0001
            while (Overlay.IsActive)
                yield return Wait.Frame;
        }

        _freeze?.Release();
    }

    protected override void OnDisable() => _freeze?.Release();
}
