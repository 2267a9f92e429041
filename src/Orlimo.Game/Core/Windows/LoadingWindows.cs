namespace Pelk.Orlimo.Core.Windows;

/// <summary>Covers a scene switch.</summary>
public sealed class LoadingWindow : WindowBase;

/// <summary>Covers the load of a sub-level.</summary>
public sealed class LevelLoadingWindow : WindowBase;
