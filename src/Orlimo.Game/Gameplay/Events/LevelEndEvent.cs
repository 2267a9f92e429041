using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Gameplay.Levels;

namespace Pelk.Orlimo.Gameplay.Events;

/// <summary>A sub-level was decided, skipped or left. A skip is a second, successful end of a lost sub-level.</summary>
public sealed class LevelEndEvent(
    LevelResult levelResult,
    bool isSuccess,
    LevelEndEvent.LevelResultInfo? resultInfo,
    LevelRun? levelRun = null) : EventBase
{
    public LevelResult result => levelResult;
    public bool playerDied => (levelResult & LevelResult.PlayerDied) != 0;
    public bool vipDied => (levelResult & LevelResult.VipDied) != 0;
    public bool success => isSuccess;
    public LevelResultInfo? info => resultInfo;
    /// <summary>The sub-level that ended, which keeps what the end counted for it.</summary>
    public LevelRun? Run => levelRun;
    public bool HasEndedWithGameplay => resultInfo?.result != LevelResultInfo.Result.Leave;

    public sealed class LevelResultInfo
    {
        public enum Result
        {
            Normal = 0,
            Skip = 1,
            Leave = 2,
        }

        public Result result { get; set; }
        public BodyStatus playerStatus { get; set; }

        /// <summary>By the id of each VIP's ragdoll.</summary>
        public BodyStatusDictionary vips { get; } = [];

        public GatchaKeyStatus GatchaKeyStatus { get; set; }

        public bool AnyVipIsDead() => vips.Values.Any(status => (status & BodyStatus.Died) != 0);
    }

    public sealed class BodyStatusDictionary : Dictionary<int, BodyStatus>
    {
        public void AddStatus(int key, BodyStatus status) => this[key] = this.GetValueOrDefault(key) | status;
    }
}

/// <summary>Follows the referee's <see cref="LevelEndEvent"/>.</summary>
public sealed class SubLevelEndEvent(LevelResult result) : EventBase
{
    public LevelResult Result => result;
    public bool PlayerDied => (result & LevelResult.PlayerDied) != 0;
    public bool VipDied => (result & LevelResult.VipDied) != 0;
}
