/*
 * Gives three saved times of PlayerData one shape, so that TimeCounter can count down from
 * whichever it is handed. PlayerData is asked on each call.
 */
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Meta.Rooms;

namespace Pelk.Orlimo.Meta.OlderRooms;

/// <summary>Tells when a cool-down began.</summary>
public interface IHasTimeReceiver
{
    /// <summary>
    /// On null, TimeCounter takes the remaining time as zero.
    /// </summary>
    DateTime? GetLastTime();
}

public sealed class KeyLastTimeReceiver(PlayerData playerData) : IHasTimeReceiver
{
    public DateTime? GetLastTime() => playerData.GetLastKeyRoomTime();
}

public sealed class HummerLastTimeReceiver(PlayerData playerData) : IHasTimeReceiver
{
    public DateTime? GetLastTime() => playerData.GetLastHummerRoomTime();
}

public sealed class FinalRewardLastTimeReceiver(PlayerData playerData, RoomType roomType) : IHasTimeReceiver
{
    public DateTime? GetLastTime() => playerData.GetFinalRewardRoomTime(roomType);
}
