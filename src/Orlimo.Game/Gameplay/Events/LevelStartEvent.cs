/*
 * Announces a started sub-level and carries a LevelStartInfo that tells how the start came about;
 * a source left unset reads as Debug, the enum's zero value.
 */
using Pelk.Orlimo.Core.Di;

namespace Pelk.Orlimo.Gameplay.Events;

/// <summary>A sub-level has loaded, and its time runs.</summary>
public sealed class LevelStartEvent(LevelStartEvent.LevelStartInfo startInfo) : EventBase
{
    public enum Source
    {
        Debug = 0,
        Standard = 1,
        RestartAfterResult = 2,
        ManualRestart = 3,
    }

    public LevelStartInfo info => startInfo;

    public sealed class LevelStartInfo
    {
        public Source source { get; set; }
    }
}
