/*
 * Checks, for a table of named changes, whether each one reaches its record's JSON file without a
 * further save. The first theory prepares a profile, flushes the pending writes, deletes the
 * record's file, applies one change, flushes again and takes the file's existence as the answer.
 * That preparation decides which changes are new and which only repeat something, so the table and
 * the setup have to be changed together. The second theory follows one waiting change across a
 * restart of the game.
 */
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Core.Settings;
using Pelk.Orlimo.Meta.Rooms;
using static Pelk.Orlimo.Core.Definitions.GameModeData;

namespace Pelk.Orlimo.Tests.Core;

/// <summary>
/// Which changes of a record reach its file at once, and which wait for the record's next save: every change through a
/// record's own operations is written, except where nothing changed and the few that wait.
/// </summary>
public sealed class RecordWriteTests
{
    /// <summary>
    /// Each entry holds the stem of the record's file name, the change, and whether the file must
    /// come back. The lambdas touch the profile only when the test invokes them, after it has made
    /// its game. Expected values lean on the test's setup: FreeSpin is already set there, so adding
    /// it again expects false, while FreeKey is new and expects true. AddMarkers, which takes
    /// several markers, expects a write even for the FreeSpin that the setup has added.
    /// </summary>
    private static readonly Dictionary<string, (string Record, Action Change, bool Writes)> Cases = new()
    {
        ["a new common marker"] = (News, () => NewContent.AddCommonContent(MarkerType.FreeKey), true),
        ["a common marker again"] = (News, () => NewContent.AddCommonContent(MarkerType.FreeSpin), false),
        ["removing a set marker"] = (News, () => NewContent.RemoveCommonContent(MarkerType.FreeSpin), true),
        ["removing an unset marker"] = (News, () => NewContent.RemoveCommonContent(MarkerType.HardMode), false),
        ["markers set together"] = (News, () => NewContent.AddMarkers([MarkerType.FreeSpin]), true),
        ["markers cleared together"] = (News, () => NewContent.RemoveMarkers([MarkerType.FreeHat]), true),
        ["a new room marker"] = (News, () => NewContent.AddRoomContent(RoomCrystal, RoomType.Barracks), true),
        ["a set room marker again"] = (News, () => NewContent.AddRoomContent(RoomCrystal, RoomType.Police), false),
        ["removing a room marker"] = (News, () => NewContent.RemoveRoomContent(RoomCrystal, RoomType.Police), true),
        ["removing an unset room marker"] =
            (News, () => NewContent.RemoveRoomContent(RoomCrystal, RoomType.Apartment), false),
        ["a new item marker"] = (News, () => NewContent.AddCustomContent(CustomSkin, "skin_police"), true),
        ["a set item marker again"] = (News, () => NewContent.AddCustomContent(CustomSkin, "skin_chef"), false),
        ["removing an item marker"] = (News, () => NewContent.RemoveCustomContent(CustomSkin, "skin_chef"), true),
        ["removing an unset item marker"] =
            (News, () => NewContent.RemoveCustomContent(CustomSkin, "skin_police"), false),
        ["an item under a kind without a list"] =
            (News, () => NewContent.AddCustomContent(MarkerType.FreeSkin, "skin_chef"), false),
        ["hard mode discovered"] = (News, () => NewContent.IsHardmodeDiscovered = true, false),
        ["an agreement asked for the first time"] = ("agreement", () => Agreements.GetAgreement(AgreementType.IDFA), true),
        ["an unanswered agreement asked again"] = ("agreement", () => Agreements.GetAgreement(AgreementType.PPTOS), false),
        ["an answer"] = ("agreement", () => Agreements.SignAgreement(AgreementType.PPTOS, false), true),
        ["a group from the server"] =
            ("ab_test", () => Profile.Require<AbTestLocalData>().CacheAbTestData(new() { GroupLabel = "b" }), true),
        ["clearing the placeholder group"] = ("ab_test", () => Profile.Require<AbTestLocalData>().ClearAbTestData(), false),
        ["the start of a free spin"] = ("roulette", () => Roulette.UpdateFreeSpin(), false),
        ["a free spin used"] = ("roulette", () => Roulette.UpdateLastRouletteSessionTime(), true),
        ["the roulette's pool"] = ("roulette", () => Roulette.SetLastRoulettePoolIndex(2), true),
        ["the bonus roulette's pool"] = ("roulette", () => Roulette.LastBonusRoulettePoolIndex = 1, true),
        ["the bonus roulette's free spin"] = ("roulette", () => Roulette.BonusRouletteFirstFreeSpin = false, true),
        ["the bonus roulette's ad spin"] = ("roulette", () => Roulette.BonusRouletteFirstAdSpin = false, true),
        ["a renewed wheel"] = ("roulette", () => Roulette.SetNew(false), true),
        ["a slot"] = ("roulette", () => Roulette.SetItemIndex("skin_police", 3), true),
        ["slots cleared"] = ("roulette", () => Roulette.ClearItemsIndexes(["skin_chef"]), true),
        ["prizes won"] = ("roulette", () => Roulette.AddUsedItems(["skin_police"]), true),
        ["prizes given back"] = ("roulette", () => Roulette.RemoveUsedItems(["skin_chef"]), true),
        ["a new session's prizes"] = ("roulette", () => Roulette.ResetSessionUsedItems(), true),
        ["a room's repair"] = ("room", RepairPolice, false),
        ["a free hammer"] = ("room", () => Profile.Require<RoomLocalData>().UpdateLastHummerTime(), true),
        ["a free key"] = ("room", () => Profile.Require<RoomLocalData>().UpdateLastKeyTime(), true),
        ["an amount"] = ("inventory", () => Inventory.SetValue(ItemType.Hard, 3), true),
        ["an owned item"] = ("inventory", () => Inventory.AddItem("skin_police"), true),
        ["an item given up"] = ("inventory", () => Inventory.RemoveItem("skin_chef"), true),
        ["an item worn"] = ("inventory", () => Inventory.SetEquippedItemName(ItemType.Skin, "skin_chef"), true),
        ["the score"] = ("level_progress", () => Progress.SetScore(3), true),
        ["the level"] = ("level_progress", () => Progress.SetLevel(3), true),
        ["hard mode's unlock"] = ("level_progress", () => Progress.SetHardmodeUnlock(40), true),
        ["the game mode"] = ("level_progress", () => Progress.SetCurrentGameMode(GameMode.HardMode), true),
        ["a level"] = ("level_progress", () => Progress.SetCurrentLevel(GameMode.HardMode, 2), true),
        ["a position"] = ("level_progress", () => Progress.SetPosition(GameMode.StandartMode, new(0, 1, 1)), true),
        ["a won level"] = ("level_progress", () => Progress.SetWonLevel(GameMode.StandartMode, new(0, 1, 0)), true),
        ["an owed reward"] = ("level_progress", () => Progress.SetOwedLevelReward([new(ItemType.Soft, 5)]), true),
        ["a switch"] = ("settings", () => Profile.Require<SettingsLocalData>().SetValue(GameSettingType.Blood, false), true),
        ["the shop's count"] = ("shop", () => Profile.Require<ShopLocalData>().SetFreqIndex(1), true),
        ["the shop's page"] = ("shop", () => Profile.Require<ShopLocalData>().SetShopIndex(1), true),
        ["a wardrobe timer"] = ("wardrobe", () => Profile.Require<WardrobeLocalData>().SetValue(ItemType.Cap, default), true),
        ["the gacha's pool"] = ("gatcha", () => Profile.Require<GatchaLocalData>().SetLastPoolIndex(1), true),
        ["a normal level played"] = ("user_profile", () => UserProfile.IncreaseNormalPlayCount(), true),
        ["a hard level played"] = ("user_profile", () => UserProfile.IncreaseHardPlayCount(), true),
        ["a promotion tapped"] = ("cross_promo", TapPromotion, true),
    };

    /// <summary>
    /// Hands over only the names, which the theory looks up again in Cases: a string can be
    /// serialized by the test runner and reads well in its results, while a delegate cannot and
    /// does not.
    /// </summary>
    public static TheoryData<string> Changes => [.. Cases.Keys];

    /// <summary>
    /// Being a constant, it already has its value when the initializer of Cases above runs; a
    /// static readonly field declared here would still be null at that point.
    /// </summary>
    private const string News = "new_content_markers";
    private const MarkerType CustomSkin = MarkerType.CustomSkin;
    private const MarkerType RoomCrystal = MarkerType.RoomCrystal;

    /// <summary>
    /// Looked up on each use and not kept, because each test makes its own game and the second one
    /// reloads the profile midway; a stored record could belong to an earlier load.
    /// </summary>
    private static NewContentLocalData NewContent => Profile.Require<NewContentLocalData>();
    private static AgreementLocalData Agreements => Profile.Require<AgreementLocalData>();
    private static RouletteLocalData Roulette => Profile.Require<RouletteLocalData>();
    private static InventoryLocalData Inventory => Profile.Require<InventoryLocalData>();
    private static LevelProgressLocalData Progress => Profile.Require<LevelProgressLocalData>();
    private static UserProfileLocalData UserProfile => Profile.Require<UserProfileLocalData>();

    [Theory]
    [MemberData(nameof(Changes))]
    public void OnlyARealChangeMadeThroughTheRecordIsWrittenAtOnce(string change)
    {
        using var game = TestGame.WithProfile();
        // Asks for PPTOS once, so that asking again in a case changes nothing. IDFA is left alone,
        // since its case needs the first request.
        Agreements.GetAgreement(AgreementType.PPTOS);
        // Gives the repeat case a marker that is already there and the removal case one to take
        // away; HardMode stays unset for the removal that must not write.
        NewContent.AddCommonContent(MarkerType.FreeSpin);
        NewContent.AddCustomContent(CustomSkin, "skin_chef");
        // Only Police is marked under RoomCrystal, which leaves Barracks as a new marker to add
        // and Apartment as an unset one to remove.
        NewContent.AddRoomContent(RoomCrystal, RoomType.Police);
        // The chef's skin goes into the used prizes, a wheel slot and the inventory, so the cases
        // that give it back, clear it or give it up have an entry to remove. The police skin is
        // left out for the cases that add.
        Roulette.AddUsedItems(["skin_chef"]);
        Roulette.SetItemIndex("skin_chef", 1);
        Inventory.AddItem("skin_chef");
        var (record, act, writes) = Cases[change];
        // The stem "ab_test", for example, leads to ab_test_local_data.json in the profile's
        // folder. A mistyped stem would let a case that expects no write pass without testing
        // anything.
        string file = Path.Combine(ProfilePath.Path, $"{record}_local_data.json");
        // Waits for the writes that the setup caused. One that was still queued could land after
        // the deletion and be taken for the work of the change under test.
        game.Engine.Files.Flush(Timeout.InfiniteTimeSpan);
        // Clears the way for the check below. File.Delete does not throw when the file is missing,
        // so records that the setup never wrote need no special treatment.
        File.Delete(file);

        act();
        // Lets a queued write finish before the check; otherwise a writing case could fail by
        // timing, and a case that must not write could pass too early.
        game.Engine.Files.Flush(Timeout.InfiniteTimeSpan);

        // Existence alone is compared, not the content, so a case shows that a write took place
        // and not what it stored.
        Assert.Equal(writes, File.Exists(file));
    }

    /// <summary>
    /// Setting the flag does not write by itself, but a later change writes the record with the
    /// flag in it. With no change after it, the reloaded record reads false; with the Apartment
    /// marker added, it reads true.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void TheDiscoveryOfHardModeIsKeptOnlyWithTheRecordsNextChange(bool isFollowedByAChange, bool isKept)
    {
        using var game = TestGame.WithProfile();
        NewContent.IsHardmodeDiscovered = true;
        if (isFollowedByAChange)
            NewContent.AddRoomContent(MarkerType.RoomCrystal, RoomType.Apartment);

        // The property looks the record up again after this reload, so the assertion sees what was
        // stored and not the object that was changed above.
        game.Restart();
        game.LoadProfile();

        Assert.Equal(isKept, NewContent.IsHardmodeDiscovered);
    }

    /// <summary>
    /// Works on the repair data that the record hands out, not through operations of the record
    /// itself, which is why the entry expects no write even after four changes.
    /// </summary>
    private static void RepairPolice()
    {
        // Asserted so that missing repair data fails the case; returning quietly would look the
        // same as a change that waits.
        Assert.True(Profile.Require<RoomLocalData>().TryGetRepairData(RoomType.Police, out var police));
        police.SetPadlocksCount(0);
        police.SetCurrentHammersCount(DecorType.Window1, 2);
        police.IsRewardState = true;
        police.UpdateFinalRewardTime();
    }

    /// <summary>
    /// Goes through an operation of the record, unlike the repair above, so its entry expects the
    /// file to come back.
    /// </summary>
    private static void TapPromotion() =>
        Profile.Require<CrossPromoLocalData>().AddPendingReward(new() { CrossPromoData = new() { EventId = 4 } });
}
