using Pelk.Orlimo.Core.Di;

namespace Pelk.Orlimo.Gameplay.Events;

/// <summary>A sub-level has loaded, and its time runs.</summary>
public sealed class LevelStartEvent(LevelStartEvent.LevelStartInfo info) : EventBase
{
    public enum Source
    {
        Debug = 0,
        Standard = 1,
        RestartAfterResult = 2,
        ManualRestart = 3,
    }

    public LevelStartInfo Info => info;

    public sealed class LevelStartInfo
    {
        public Source Source { get; set; }
    }
}
