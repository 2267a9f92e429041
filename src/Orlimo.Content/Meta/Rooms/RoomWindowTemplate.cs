/*
 * Builds the room window as a vertical pager with one page for each entry of the rooms config.
 * Each entry becomes a RoomData whose template calls RoomTemplate only when it is instantiated,
 * and the stairs put on that page call back into the scroller created here.
 */
using Pelk.Orlimo.Content.Kit;
using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Meta.Rooms;
using Pelk.Orlimo.Screens.Rewards;
using static Pelk.Orlimo.Content.Kit.Elements;

namespace Pelk.Orlimo.Content.Meta.Rooms;

/// <summary>The rooms as the floors of a house, with the first at the bottom.</summary>
public static class RoomWindowTemplate
{
    public static RoomWindow Build(GameContent content)
    {
        var file = RoomsFile.Of(content);
        var pages = Layer("Content");
        var viewport = RoomPieces.Viewport(pages);
        int floors = file.Rooms.Count;
        // Page numbers grow downwards, so the lowest floor is the last page: with 5 rooms the
        // window starts on page 4.
        var scroller = viewport.Add(new PagedScroller { Content = pages, Axis = Axis.Vertical, StartingPage = floors - 1 });
        scroller.OnPageChanged += _ => content.SoundPlayer?.PlaySoundByKey(GameHelper.SoundNames.SWIPE);

        var window = new RoomWindow
        {
            RoomsCreator = viewport.Add(new RoomsCreator { roomsConfig = new([.. file.Rooms.Select(Data)]), content = pages }),
            RoomsScroller = viewport.Add(new RoomsScroller { Scroller = scroller }),
        };
        return Frames.Window(window, RoomPieces.Backdrop(), viewport);

        // Select supplies the entry's index as the floor, counted from 0 in file order.
        RoomData Data(RoomEntry entry, int floor) => new(
            entry.Type,
            new Template<Room>(() => RoomTemplate.Build(content, file, entry).Containing(RoomPieces.Stairs(floor, floors, Turn))),
            [.. entry.Hammers.Select(pair => new DecorData(pair.Key, pair.Value))],
            new RewardComplect(entry.Skin, entry.Cap),
            entry.Padlocks);

        // Going down from page 2 leads to page 3, and going up leads to page 1.
        void Turn(bool isDownwards) => scroller.GoToPage(scroller.CurrentPage + (isDownwards ? 1 : -1));
    }
}
