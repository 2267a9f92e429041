using Pelk.Orlimo.Core.Di;

namespace Pelk.Orlimo.Gameplay.Events;

/// <summary>A sub-level was decided, skipped or left. A skip is a second, successful end of a lost sub-level.</summary>
public sealed class LevelEndEvent(LevelResult result, bool success, LevelEndEvent.LevelResultInfo? info) : EventBase
{
    public LevelResult Result => result;
    public bool PlayerDied => (result & LevelResult.PlayerDied) != 0;
    public bool VipDied => (result & LevelResult.VipDied) != 0;
    public bool Success => success;
    public LevelResultInfo? Info => info;
    public bool HasEndedWithGameplay => info?.Kind != LevelResultInfo.Result.Leave;

    public sealed class LevelResultInfo
    {
        public enum Result
        {
            Normal = 0,
            Skip = 1,
            Leave = 2,
        }

        public Result Kind { get; set; }
        public BodyStatus PlayerStatus { get; set; }

        /// <summary>By the id of each VIP's ragdoll.</summary>
        public BodyStatusDictionary Vips { get; } = [];

        public GatchaKeyStatus GatchaKeyStatus { get; set; }

        public bool AnyVipIsDead() => Vips.Values.Any(status => (status & BodyStatus.Died) != 0);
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
