using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Meta.Rooms;
using Pelk.Orlimo.Screens.Badges;
using static Pelk.Orlimo.Content.Kit.Elements;

namespace Pelk.Orlimo.Content.Kit;

/// <summary>The marks of new content, placed on the top right corner of their parent.</summary>
public static class Badges
{
    /// <summary>Hidden until its owner shows it.</summary>
    public static SceneObject Mark() => InCorner(Pulse());

    /// <summary>Follows one common marker, or with <paramref name="any"/> all of them.</summary>
    public static SceneObject For(MarkerType marker, bool any = false) =>
        Following(mark => new CommonNewContentMarker { MarkerType = marker, Any = any, innerImage = mark });

    /// <summary>Follows a marker of one room.</summary>
    public static SceneObject For(MarkerType marker, RoomType room) =>
        Following(mark => new RoomNewContentMarker { MarkerType = marker, RoomType = room, innerImage = mark });

    private static SceneObject Following(Func<SceneObject, Component> marker)
    {
        var mark = Pulse().At(0, 0);
        return InCorner(Node("News", mark)).With(marker(mark));
    }

    private static SceneObject Pulse() => Gauges.Badge().Pulsing(1.18f, 0.45f).Inactive().Object;

    private static SceneObject InCorner(SceneObject mark) => mark.At(Anchor.TopRight, -8, -6);
}
