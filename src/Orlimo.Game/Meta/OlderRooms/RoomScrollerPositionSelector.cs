namespace Pelk.Orlimo.Meta.OlderRooms;

/// <summary>Chooses the page on which a swipe ends.</summary>
public static class RoomScrollerPositionSelector
{
    public static float GetYPosition(bool isDownwards, float height) => height switch
    {
        < 0.33f => isDownwards ? 0 : 0.5f,
        > 0.33f and < 0.66f => isDownwards ? 0 : 1,
        _ => isDownwards ? 0.5f : 1,
    };
}
