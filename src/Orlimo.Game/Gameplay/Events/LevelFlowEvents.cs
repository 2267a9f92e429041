/*
 * Declares the messages that tell of a level's course, from loading and the start of play through
 * reloads and sub-level progress to completion, with slow motion beside them. Listeners subscribe
 * by event type, so an event without members says all it has to say by its type. The others expose
 * what their constructor was given through get-only properties, so that one listener cannot
 * replace a value before the next one reads it.
 */
using Pelk.Orlimo.Core.Di;

namespace Pelk.Orlimo.Gameplay.Events;

public sealed class GameplayStartEvent : EventBase;

public sealed class GameplayEndEvent : EventBase;

/// <summary>The sub-level is about to be played again.</summary>
public sealed class LevelReloadEvent : EventBase;

public sealed class SubLevelReloadEvent(LevelStartEvent.Source reloadSource) : EventBase
{
    public LevelStartEvent.Source source => reloadSource;
}

/// <summary>The player moves on from a won sub-level.</summary>
public sealed class LevelLoadNextEvent : EventBase;

public sealed class LevelLoadEvent : EventBase
{
    public LevelLoadEvent(int levelSceneIndex) => LevelSceneIndex = levelSceneIndex;

    public LevelLoadEvent(string levelSceneName) => LevelSceneName = levelSceneName;

    /// <summary>
    /// Stays 0 when the event was made with a scene name, and the index constructor accepts 0 as
    /// well, so test LevelSceneName for null before relying on this.
    /// </summary>
    public int LevelSceneIndex { get; }
    public string? LevelSceneName { get; }
}

public sealed class NextSubLevelEvent(int subLevelsCount) : EventBase
{
    public int SubLevelsCount => subLevelsCount;
}

public sealed class SubLevelIncreasedEvent(int increasedSublevelIndex) : EventBase
{
    public int IncreasedSublevelIndex => increasedSublevelIndex;
}

public sealed class GameLevelCompleteEvent(string gameLevelName, int levelIndex) : EventBase
{
    public string GameLevelName => gameLevelName;
    public int LevelIndex => levelIndex;
}

/// <summary>The progress store has moved past the completed level.</summary>
public sealed class GameLevelCompleteDataUpdatedEvent(GameLevelCompleteEvent _completedLevelEvent) : EventBase
{
    public GameLevelCompleteEvent CompletedLevelEvent => _completedLevelEvent;
}

public sealed class GameLevelsDefinitionCompleteEvent : EventBase;

public sealed class BackFromSubLevelEvent : EventBase;

/// <summary>The start countdown is on screen.</summary>
public sealed class StartLevelTimerEvent : EventBase;

/// <summary>The first killer is about to fire.</summary>
public sealed class InitialTimerElapsedEvent : EventBase;

public sealed class SlowmoStateChangeEvent(bool enabled, float slowmoTimeScale) : EventBase
{
    public bool Enabled => enabled;
    public float SlowmoTimeScale => slowmoTimeScale;
}
