/*
 * Builds one page of the older room scene, with a name plate, a closed part behind padlocks and an
 * opened part with decor to repair. Both parts start inactive and are handed to the RoomItem with
 * the progress bar. Events link the pieces: a repaired room swaps its prize, grime and hint, a
 * removed padlock drops off the page, and a tap on broken decor goes to its HummerLock.
 */
using Pelk.Orlimo.Content.Kit;
using Pelk.Orlimo.Content.Meta.Rooms;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Meta.OlderRooms;
using Pelk.Orlimo.Meta.Rooms;
using static Pelk.Orlimo.Content.Kit.Elements;
using static Pelk.Orlimo.Content.Meta.Rooms.RoomPieces;

namespace Pelk.Orlimo.Content.Meta.OlderRooms;

/// <summary>One page of the older room scene.</summary>
internal static class OlderRoomTemplate
{
    /// <summary>
    /// Every page gets this many buttons, whatever its entry asks for. At 80 units each, the row is
    /// 480 wide and fits the 500 of the picture.
    /// </summary>
    private const int MostPadlocks = 6;

    public static RoomItem Build(RoomEntry entry)
    {
        // Starts with no width and is pivoted at its left edge, so it grows to the right as the
        // progress bar widens it.
        var fill = Patch(Theme.Green, 8).Sized(0, 16).PivotedAt(Anchor.Left).At(Anchor.Left, 0, 0);
        // The pill is 10 larger than the track both ways, which leaves a rim of 5 all round.
        var track = Pill(RoomProgressBar.DefaultWidth + 10, 26)
            .Containing(Node("Track", fill).Sized(RoomProgressBar.DefaultWidth, 16));
        var bar = new RoomProgressBar { Foreground = fill, Icon = Icon("ui/gift", 58), RoomLabel = Literal("", 30) };
        var trophy = Icon("ui/trophy", 58).PoppingIn().Inactive();
        var plate = Plate(bar.RoomLabel, track, Node("Prize", bar.Icon, trophy)).With(bar);

        var (closed, opened) = (ClosedPart(entry), OpenedPart(entry.Type));
        // The trophy lies over the gift icon in the same well and stays hidden until the repair.
        opened.OnRepaired += () => trophy.Object.SetActive(true);
        var page = Page(entry.Type, plate, opened, closed);
        var room = page.Add(new RoomItem { RoomType = entry.Type, ClosedRoom = closed, OpenedRoom = opened, ProgressBar = bar });
        room.OnPadlockRemoved += padlock =>
        {
            // If the row closed up, the second half of a double click would land on a neighbour.
            padlock.Parent!.Require<StackLayout>().Enabled = false;
            // Reads the padlock's position, so the padlock must still be in its row when the event
            // is raised.
            RoomEffects.DropPadlock(padlock, page);
        };
        return room;
    }

    private static ClosedRoom ClosedPart(RoomEntry entry)
    {
        Button[] padlocks = [.. Enumerable.Range(0, MostPadlocks).Select(_ => PadlockButton())];
        // The ad button and the counter share one spot. The counter starts inactive, so it does
        // not cover the button.
        var closed = new ClosedRoom
        {
            KeyRewardAdCaller = AdButton("KeysAd", "room_key", ItemType.Key, ClosedRoom.KeysPerAd).At(0, ActionsY),
            TimeCounter = Counter(ItemType.Key).At(0, ActionsY),
            Padlocks = padlocks,
        };
        var row = Row(0, padlocks).At(0, PictureY - 20);
        return Layer("Closed", Gate(entry.Type), row, Hint("rooms_hint_closed"), closed.KeyRewardAdCaller, closed.TimeCounter)
            .Inactive().Add(closed);
    }

    private static OpenedRoom OpenedPart(RoomType type)
    {
        var rewardLabel = Literal("");
        var reward = RewardButton(rewardLabel).At(0, ActionsY).Inactive();
        // Two actions 244 wide at -130 and 130 leave a gap of 16 between them. The reward button
        // and the final counter lie across both in the middle, and so start inactive.
        var opened = new OpenedRoom
        {
            Interior = Floor(DecorDrawing.Of(type).Select(DecorPiece)),
            HammerRewardAdCaller = AdButton("HammersAd", "room_hammer", ItemType.Hammer, OpenedRoom.HammersPerAd)
                .At(-PairOffset, ActionsY),
            TimeCounter = Counter(ItemType.Hammer).At(-PairOffset, ActionsY),
            GetHummerForHardButton = BuyButton(OpenedRoom.HammersPerPurchase, OpenedRoom.PurchasePrice).At(PairOffset, ActionsY),
            FinalRewardButton = reward.Object.Add(new FinalRewardButton { Label = rewardLabel, Button = reward }),
            FinalCounterButton = Counter(ItemType.Hard).At(0, ActionsY),
        };

        var (grime, hint) = (Picture("rooms/grime"), Hint("rooms_hint_open"));
        // Runs beside the handler in Build that reveals the trophy. Changing the key, not the
        // text, keeps the hint a localised one.
        opened.OnRepaired += () =>
        {
            grime.Object.SetActive(false);
            hint.Key = "rooms_hint_reward";
        };
        return Layer("Opened", grime, opened.Interior, hint, opened.HammerRewardAdCaller, opened.TimeCounter,
            opened.GetHummerForHardButton, reward, opened.FinalCounterButton).Inactive().Add(opened);
    }

    /// <summary>
    /// Stacks the broken piece over the repaired one on a single spot. The bar's fill and the count
    /// label are made first, because the HummerLock needs both to show its progress.
    /// </summary>
    private static DecorItem DecorPiece(DecorDrawing drawing)
    {
        var count = Literal("", 20);
        var broken = BrokenFurniture(drawing, count, Gauges.FilledBar(62, 16, Theme.Yellow, out var fill));
        var hummerLock = broken.Object.Add(new HummerLock { Foreground = fill, Label = count });
        var repaired = Furniture(drawing.Repaired).PoppingIn();
        var spot = Spot(drawing, repaired, broken);
        broken.OnClick += hummerLock.Tap;
        // The lock is read at each blow, not when this is connected, so the blow that opens it
        // gets the larger burst. The effect hangs on the spot, which holds both drawings.
        hummerLock.OnHammered += () => RoomEffects.Hammer(spot, isRepaired: !hummerLock.isLocked);
        return spot.Add(new DecorItem { DecorType = drawing.Type, Image = repaired, HummerLock = hummerLock });
    }

    private static TimeCounter Counter(ItemType currency)
    {
        var timer = Timer(currency, out var time);
        // The button sits on the timer itself, so the whole box takes the tap.
        return timer.Add(new TimeCounter { Text = time, Button = timer.Add(new Button()) });
    }
}
