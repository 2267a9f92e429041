using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Screens.Hud;

namespace Pelk.Orlimo.Screens.LevelFlow;

/// <summary>The parts of the HUD that the level flow and the gameplay scene reach for.</summary>
public sealed class GameplayUIView : Component, IInjectable
{
    /// <summary>Holds the in-level controls, which go away when the sub-level has ended.</summary>
    public required SceneObject IngameUiROOT { get; init; }

    public required GameplayProgressUI GameplayProgressUI { get; init; }
}
