/*
 * Builds the node tree of a single room page and wires its clicks, sounds and effects. Build makes
 * the dropper first and takes the ad, purchase and reward buttons from it, then groups them with
 * the pictures and hints into a closed, an open and a reward state. All three states start hidden,
 * and the Room added at the end receives them through RoomParams, along with the padlock row and
 * the bar. Decor and padlocks report back through events, which are answered here with a sound and
 * a RoomEffects call.
 */
using Pelk.Orlimo.Content.Kit;
using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Meta.Rooms;
using Pelk.Orlimo.Screens.Widgets;
using static Pelk.Orlimo.Content.Kit.Elements;
using static Pelk.Orlimo.Content.Meta.Rooms.RoomPieces;

namespace Pelk.Orlimo.Content.Meta.Rooms;

/// <summary>One page of the room window.</summary>
internal static class RoomTemplate
{
    public static Room Build(GameContent content, RoomsFile file, RoomEntry entry)
    {
        // The states below place this dropper's own buttons on the page, so the button that is
        // pressed is the one that the dropper holds.
        var dropper = Dropper(file, entry);
        // An array, because Floor and RoomDecorations both go through it. A lazy query would build
        // a second set of pieces for the second reader, and the visible decor would not be the
        // decor that is tracked.
        Decor[] decors = [.. DecorDrawing.Of(entry.Type).Select(DecorPiece)];
        var decorations = new RoomDecorations { decors = decors };
        decorations.OnRepairEventHandler += decor => OnHammered(content, decor);

        var closed = State(Gate(entry.Type), Hint("rooms_hint_closed"), dropper.adKeysTimeredButton.At(0, ActionsY));
        var open = State(
            Floor(decors),
            Picture("rooms/grime"),
            Hint("rooms_hint_open"),
            dropper.adHammerTimeredButton.At(-PairOffset, ActionsY),
            dropper.buyHammersButton.At(PairOffset, ActionsY));
        // This state has no picture of its own, but State needs a main object, so an empty node
        // fills the place.
        var reward = State(Node("Nothing"), Hint("rooms_hint_reward"), dropper.finalRewardTimeredButton.At(0, ActionsY));
        // The row starts empty, and padlocks come from PadlockTemplate below. It must carry a
        // StackLayout, which is required from it when the Room is made.
        var padlocks = Row(0).Named("Padlocks").At(0, PictureY - 20);
        var bar = Gauges.MaskedBar(338, 26, Theme.Green);

        // The grime goes with the open state's buttons, so that it is gone from a repaired room, and lies under the decor.
        var page = Page(entry.Type, Plate(Text(entry.Type.NameKey(), 30), bar, Prize(entry)),
            open.ButtonsHolder, open.MainHolder, closed.MainHolder, closed.ButtonsHolder,
            reward.MainHolder, reward.ButtonsHolder, padlocks);
        // The padlock template captures the finished page, because a falling padlock needs it as
        // well as its own object.
        return page.With(dropper).Add(new Room
        {
            Type = entry.Type,
            parameters = new RoomParams
            {
                closeState = closed,
                openState = open,
                rewardState = reward,
                padlocksContainer = padlocks,
                PadlockTemplate = new Template<Padlock>(() => PadlockOn(content, page)),
                padlocksLayoutGroup = padlocks.Require<StackLayout>(),
            },
            stateUpdater = page.Add(new RoomStateUpdater()),
            RoomDecorations = page.Add(decorations),
            roomItemsDropper = dropper,
            progressBar = bar,
        });
    }

    /// <summary>
    /// Main comes first and the buttons second, each in a holder of its own, so that Build can
    /// layer the grime between them. Both begin inactive.
    /// </summary>
    private static RoomStateParams State(SceneObject main, params IEnumerable<ISceneNode> buttons) =>
        new(main.Inactive(), Layer("Buttons", buttons).Inactive());

    private static SceneObject Prize(RoomEntry entry) =>
        Node("Prize", Icon(entry.Skin.SpriteIcon, 62).At(-30, 0), Icon(entry.Cap.SpriteIcon, 54).At(30, 0));

    /// <summary>
    /// A press calls Unlock, and the sound and the fall wait for the padlock's own OnUnlocked, not
    /// for the press.
    /// </summary>
    private static Padlock PadlockOn(GameContent content, SceneObject page)
    {
        var button = PadlockButton().PoppingIn();
        var padlock = button.Object.Add(new Padlock());
        button.OnClick += padlock.Unlock;
        padlock.OnUnlocked += () =>
        {
            content.SoundPlayer?.PlaySoundByKey(GameHelper.SoundNames.PADLOCK_OPEN);
            RoomEffects.DropPadlock(padlock.Object, page);
        };
        return padlock;
    }

    /// <summary>
    /// Builds both looks of a piece, hidden, for the Decor to choose between. The broken look is
    /// itself the repair button, and it contains the count and the bar that the Decor is given to
    /// update.
    /// </summary>
    private static Decor DecorPiece(DecorDrawing drawing)
    {
        var count = Literal("", 20);
        var bar = Gauges.MaskedBar(62, 16, Theme.Yellow);
        var broken = BrokenFurniture(drawing, count, bar).Inactive();
        var repaired = Furniture(drawing.Repaired).PoppingIn().Inactive();
        return Spot(drawing, repaired, broken).Add(new Decor
        {
            Type = drawing.Type,
            completeContainer = repaired.Object,
            repairContainer = broken.Object,
            repairButton = broken,
            remainsText = count,
            progressBarUI = bar,
        });
    }

    private static void OnHammered(GameContent content, Decor decor)
    {
        // IsRepaired is read as the event arrives, so the blow that completes the piece gets the
        // opening sound and the earlier ones get "repair". Without a sound player the effect still
        // runs.
        content.SoundPlayer?.PlaySoundByKey(decor.IsRepaired ? GameHelper.SoundNames.HAMMERLOCK_OPEN : "repair");
        RoomEffects.Hammer(decor.Object, decor.IsRepaired);
    }

    /// <summary>
    /// Amounts and prices go both to a button and to the dropper's fields. Take the two from the
    /// same entry of the file, or the button will announce something other than what the dropper
    /// holds.
    /// </summary>
    private static RoomItemsDropper Dropper(RoomsFile file, RoomEntry entry)
    {
        var hammersAd = AdButton("HammersAd", "room_hammer", ItemType.Hammer, file.HammersPerAd)
            .Containing(Badges.For(MarkerType.FreeHammer));
        var keysAd = AdButton("KeysAd", "room_key", ItemType.Key, file.KeysPerAd).Containing(Badges.For(MarkerType.FreeKey));
        var rewardText = Literal("");
        // The label starts blank and is filled from the localized pattern, with DailyHard as
        // argument {0}: a pattern "Get {0}" and 50 give "Get 50". A pattern that asks for {1}
        // would throw.
        rewardText.Object.Add(new RunText
        {
            Label = rewardText,
            Text = run => string.Format(run.Localizer.Get("rooms_get_reward"), entry.DailyHard),
        });
        var reward = RewardButton(rewardText).Containing(Badges.For(MarkerType.RoomCrystal, entry.Type)).Pulsing(1.03f);
        return new RoomItemsDropper
        {
            hammersAdRewardReceiverButton = hammersAd,
            adHammersCount = file.HammersPerAd,
            hammersCooldownTime = file.HammersCooldownMinutes,
            adHammerTimeredButton = Timed(hammersAd.Button, ItemType.Hammer),
            buyHammersButton = BuyButton(file.HammersPerPurchase, file.PurchasePrice),
            buyHammersPrice = file.PurchasePrice,
            buyHammersCount = file.HammersPerPurchase,
            keysAdRewardReceiverButton = keysAd,
            adKeysCount = file.KeysPerAd,
            keysCooldownTime = file.KeysCooldownMinutes,
            adKeysTimeredButton = Timed(keysAd.Button, ItemType.Key),
            getRewardButton = reward,
            rewardValue = new CurrencyValue(ItemType.Hard, entry.DailyHard),
            rewardCooldownTime = file.RewardCooldownMinutes,
            finalRewardTimeredButton = Timed(reward, ItemType.Hard),
        };
    }

    /// <summary>
    /// Keeps the button and its countdown under one node, so that a state can place the pair as a
    /// single object. The label written by the timer comes out of Timer through the out parameter.
    /// </summary>
    private static TimeredButton Timed(Button button, ItemType currency)
    {
        var timer = Timer(currency, out var time);
        return Node("Timed", button, timer)
            .Add(new TimeredButton { button = button, buttonHolder = button.Object, timerHolder = timer, TimerText = time });
    }
}
