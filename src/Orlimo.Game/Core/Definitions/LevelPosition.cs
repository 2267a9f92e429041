namespace Pelk.Orlimo.Core.Definitions;

/// <summary>A place within a game mode. All three count from 0.</summary>
public readonly record struct LevelPosition(int Pack, int Level, int SubLevel);
