/*
 * Builds the older room scene from the rooms file: a camera, a canvas and a context object. The
 * canvas holds a backdrop, a masked scroller with one page per room, and a header with currencies
 * and a portrait. Build makes the controllers first, then passes the same instances to the scene
 * tree and to the RoomContext, which ties them together. The room data goes in separately, as
 * RoomSettings converted from the same file.
 */
using Pelk.Orlimo.Content.Gameplay.Outfits;
using Pelk.Orlimo.Content.Kit;
using Pelk.Orlimo.Content.Meta.Rooms;
using Pelk.Orlimo.Content.Screens.Menus;
using Pelk.Orlimo.Content.Screens.Settings;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Gameplay.Outfits;
using Pelk.Orlimo.Meta.OlderRooms;
using Pelk.Orlimo.Meta.Rooms;
using Pelk.Orlimo.Screens.Widgets;
using static Pelk.Orlimo.Content.Kit.Elements;
using DecorData = Pelk.Orlimo.Meta.OlderRooms.DecorData;
using RoomData = Pelk.Orlimo.Meta.OlderRooms.RoomData;

namespace Pelk.Orlimo.Content.Meta.OlderRooms;

/// <summary>The rooms as a scene of their own, with the drawings and progress of the room window. No menu leads here.</summary>
public static class OlderRoomScene
{
    public const string Name = "OlderRoom";

    public static IEnumerable<ISceneNode> Build(GameContent content)
    {
        var file = RoomsFile.Of(content);
        var rooms = new RoomsController();
        var pages = Node("Content").Sized(Screen.Width, file.Rooms.Count * RoomPieces.PageHeight).With(rooms);
        // Comes before the loop, as the arrows on each page call scroller.Turn. The pages are
        // added to the content afterwards.
        var scroller = RoomPieces.Viewport(pages).Add(new RoomScroller { Content = pages });
        foreach (var (floor, entry) in file.Rooms.Index())
        {
            // Pages stack upwards from the bottom in file order. With three rooms the content is
            // three pages high and their middles lie at 0.5, 1.5 and 2.5 pages.
            pages.Containing(OlderRoomTemplate.Build(entry)
                .Containing(RoomPieces.Stairs(floor, file.Rooms.Count, scroller.Turn))
                .At(Anchor.Bottom, 0, (floor + 0.5f) * RoomPieces.PageHeight));
        }

        var character = MenuCharacterTemplate.Build(content, 120);
        var header = Header(character, out var currencies);
        // Holds the same character that the header shows in its portrait.
        var skins = new RoomSkinController { Character = character };
        return
        [
            new SceneObject("Camera").With(new Camera()),
            Frames.Canvas(RoomPieces.Backdrop(), scroller, header),
            new SceneObject("Context").With(skins, new RoomContext
            {
                RoomSettings = Settings(file),
                SkinController = skins,
                RoomsController = rooms,
                CurrencyController = currencies,
                Scroller = scroller,
            }),
        ];
    }

    /// <summary>
    /// Padlocks, the daily reward and the hammers differ by room, while the swipe threshold and the
    /// three cooldowns are file-wide and copied into each room.
    /// </summary>
    private static RoomSettings Settings(RoomsFile file) => new()
    {
        minSwipeDeltaThreshold = file.MinSwipe,
        rooms =
        [
            .. file.Rooms.Select(entry => new RoomData
            {
                RoomType = entry.Type,
                CurrentLocksAmount = entry.Padlocks,
                RewardHardValue = entry.DailyHard,
                KeysCooldownTime = file.KeysCooldownMinutes,
                HummersCooldownTime = file.HammersCooldownMinutes,
                FinalCooldownTime = file.RewardCooldownMinutes,
                DecorDatas = [.. entry.Hammers.Select(Hammers)],
            }),
        ],
    };

    /// <summary>
    /// A pair of a decor type and 3, say, becomes a decor that takes 3 hammers.
    /// </summary>
    private static DecorData Hammers(KeyValuePair<DecorType, int> need) =>
        new() { DecorType = need.Key, TotalLocksAmount = need.Value };

    private static SceneObject Header(RagdollReference character, out CurrencyUIController controller)
    {
        const float Middle = -Theme.HeaderHeight / 2;
        ItemType[] currencies = [ItemType.Hard, ItemType.Hammer, ItemType.Key];
        // An array, not a lazy query: the pills and the controller must share the same labels, and
        // a second pass over a query would make new ones.
        var items = Array.ConvertAll(currencies, currency => new CurrencyItemUI(currency, Literal("")));
        return Layer("Header",
            MenuHeaderTemplate.BackButton().With(new GoToMenuButton()),
            Row(22, items.Select(item => Gauges.CurrencyPill(98, Icon(Gauges.CurrencyIcon(item.Type), 0), item.Label)))
                .At(Anchor.Top, 4, Middle),
            Portrait(character).At(Anchor.TopRight, -44, Middle)).With(controller = new CurrencyUIController { CurrencyItems = items });
    }

    /// <summary>
    /// The glass is inset by 4 on each side, which leaves a 62 by 68 opening. The mask cuts off
    /// whatever of the character lies outside it.
    /// </summary>
    private static Panel Portrait(RagdollReference character) => Box(Theme.Sky, 12).Sized(70, 76)
        .Containing(Node("Glass", character.At(0, -102)).Stretched(4).With(new RectMask()));
}
