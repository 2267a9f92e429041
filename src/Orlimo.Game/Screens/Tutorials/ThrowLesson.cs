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

    protected override void OnStart()
    {
        var cursor = GameStarterBehaviour.Instance?.Injector.GetInstance<GameProgressData>();
        if (cursor?.CurrentGameModeType != GameModeData.GameMode.HardMode)
            StartRoutine(Teach());
    }

    private IEnumerable<Wait> Teach()
    {
        yield return LevelWait.RealSeconds(Delay);
        var bodyguard = Engine.Scenes.Find<LevelContext>()!.PlayerRagdoll;
        float timeScale = GameTime.Scale;
        Log.Info("The lesson waits for a throw.");

        // A click without a drag throws nobody, so the lesson starts over.
        while (bodyguard.IsKinematic)
        {
            Overlay.SetActive(true);
            Hand.Instantiate(Overlay);
            while (Overlay.IsActive)
            {
                // In every frame, since a pause that ends meanwhile starts time again.
                GameHelper.SetTimeScale(0);
                yield return Wait.Frame;
            }
        }

        GameHelper.SetTimeScale(timeScale);
    }
}
