namespace Pelk.Orlimo.Gameplay.Announcer;

/// <summary>The moments of a level that get a comment.</summary>
public enum AnnouncerEventType
{
    PlayerSurvive,
    KillerShot,
    KillerHeadShot,
    Miss,
    BadGuySpiked,
    GoodGuySpiked,
    PlayerHeadShot,
    GoodGuyBlownUp,
    PlayerFall,
    VipFall,
    PlayerTakeDownVip,
    VipTakenDownByObjects,
    KillerTakenDownBeforeShoot,
    KillerTakenDown,
    VipAsksForHelp,
}
