/*
 * Tests mainly the changes that must not reach a record's file at once, with one new marker as the
 * counterexample that must. A case is looked up by name, its record's file is deleted once earlier
 * writes are flushed, and the file's return after the change is the result. The last theory shows
 * that a waiting change is stored along with the next one that is written.
 */
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Meta.Rooms;

namespace Pelk.Orlimo.Tests.Core;

/// <summary>Which changes of a record reach its file at once, and which wait for the record's next save.</summary>
public sealed class RecordWriteTests
{
    /// <summary>
    /// The single true entry guards the method itself: were the path or the flush wrong, the others
    /// would all still pass, as they expect no file.
    /// </summary>
    private static readonly Dictionary<string, (string Record, Action Change, bool Writes)> Cases = new()
    {
        ["a new common marker"] = ("new_content_markers", () => NewContent.AddCommonContent(MarkerType.FreeKey), true),
        ["a common marker again"] = ("new_content_markers", () => NewContent.AddCommonContent(MarkerType.FreeSpin), false),
        ["removing an unset marker"] = ("new_content_markers", () => NewContent.RemoveCommonContent(MarkerType.HardMode), false),
        ["an item under a kind without a list"] =
            ("new_content_markers", () => NewContent.AddCustomContent(MarkerType.FreeSkin, "skin_chef"), false),
        ["hard mode discovered"] = ("new_content_markers", () => NewContent.IsHardmodeDiscovered = true, false),
        ["an unanswered agreement asked again"] =
            ("agreement", () => Profile.Require<AgreementLocalData>().GetAgreement(AgreementType.PPTOS), false),
        ["clearing the placeholder group"] = ("ab_test", () => Profile.Require<AbTestLocalData>().ClearAbTestData(), false),
        ["the start of a free spin"] = ("roulette", () => Profile.Require<RouletteLocalData>().UpdateFreeSpin(), false),
        ["a room's repair"] = ("room", RepairPolice, false),
    };

    public static TheoryData<string> Changes => [.. Cases.Keys];

    private static NewContentLocalData NewContent => Profile.Require<NewContentLocalData>();

    [Theory]
    [MemberData(nameof(Changes))]
    public void OnlyARealChangeMadeThroughTheRecordIsWrittenAtOnce(string change)
    {
        using var game = TestGame.WithProfile();
        // Makes the request in the PPTOS case a second one; likewise the FreeSpin added next makes
        // its case a repeat.
        Profile.Require<AgreementLocalData>().GetAgreement(AgreementType.PPTOS);
        NewContent.AddCommonContent(MarkerType.FreeSpin);
        var (record, act, writes) = Cases[change];
        string file = Path.Combine(ProfilePath.Path, $"{record}_local_data.json");
        // A setup write still in the queue would otherwise recreate the file after its deletion
        // and fail a case that expects none.
        game.Engine.Files.Flush(Timeout.InfiniteTimeSpan);
        File.Delete(file);

        act();
        game.Engine.Files.Flush(Timeout.InfiniteTimeSpan);

        Assert.Equal(writes, File.Exists(file));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void TheDiscoveryOfHardModeIsKeptOnlyWithTheRecordsNextChange(bool isFollowedByAChange, bool isKept)
    {
        using var game = TestGame.WithProfile();
        // Held in memory only until something else writes the record, so the restart loses it
        // unless the room marker follows.
        NewContent.IsHardmodeDiscovered = true;
        if (isFollowedByAChange)
            NewContent.AddRoomContent(MarkerType.RoomCrystal, RoomType.Apartment);

        game.Restart();
        game.LoadProfile();

        Assert.Equal(isKept, NewContent.IsHardmodeDiscovered);
    }

    /// <summary>
    /// Edits the object obtained from the record and calls no saving operation, so its case expects
    /// no file.
    /// </summary>
    private static void RepairPolice()
    {
        Assert.True(Profile.Require<RoomLocalData>().TryGetRepairData(RoomType.Police, out var police));
        police.SetPadlocksCount(0);
        police.SetCurrentHammersCount(DecorType.Window1, 2);
        police.IsRewardState = true;
        police.UpdateFinalRewardTime();
    }
}
