using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.Definitions;
using Pelk.Orlimo.Core.Di;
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

    [Inject] private readonly GameProgressData _cursor = null!;
    [Inject] private readonly ITimeKeeper _time = null!;
    [Inject] private readonly LevelContext _level = null!;
    private TimeHold? _freeze;

    protected override void OnStart()
    {
        if (_cursor.CurrentGameModeType != GameModeData.GameMode.HardMode)
            StartRoutine(Teach());
    }

    private IEnumerable<Wait> Teach()
    {
        yield return _time.RealSeconds(Delay);
        var bodyguard = _level.PlayerRagdoll;
        Log.Info("The lesson waits for a throw.");

        // A click without a drag throws nobody, so the lesson starts over.
        while (bodyguard.IsKinematic)
        {
            Overlay.SetActive(true);
            Hand.Instantiate(Overlay);
            _freeze ??= _time.Freeze(nameof(ThrowLesson));
            while (Overlay.IsActive)
                yield return Wait.Frame;
        }

        _freeze?.Release();
    }

    protected override void OnDisable() => _freeze?.Release();
}
