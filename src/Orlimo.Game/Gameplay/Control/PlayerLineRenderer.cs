using Pelk.Orlimo.Core.Di;

namespace Pelk.Orlimo.Gameplay.Control;

/// <summary>The line that showed the drag before the dotted arc did. It is still bound, and draws nothing.</summary>
public sealed class PlayerLineRenderer : Component, IInjectable;
