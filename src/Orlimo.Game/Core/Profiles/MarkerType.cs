namespace Pelk.Orlimo.Core.Profiles;

/// <summary>A kind of news that the menus badge. The names and the values are both stored in saves.</summary>
public enum MarkerType
{
    None,
    FreeSpin,
    FreeHat,
    FreeSkin,
    FreeHammer,
    FreeKey,
    RoomFarm,
    HardMode,
    CustomSkin,
    RoomCrystal,
}
