using System.Collections.Concurrent;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Meta.Rooms;
using static Pelk.Orlimo.Tests.Meta.RoomsRig;
using static Pelk.Orlimo.Tests.Support.CurrentRun;

namespace Pelk.Orlimo.Tests.Meta;

/// <summary>
/// What is paid for reaches its file only after the payment has reached its own, so that quitting between the two writes costs
/// the player a step and never gives one away. A cool-down counts as the price of what it follows.
/// </summary>
public sealed class PaymentOrderTests
{
    private const string Inventory = "inventory", Room = "room", Roulette = "roulette", Wardrobe = "wardrobe";

    private static readonly Dictionary<string, (Action Prepare, Func<TestGame, HeadlessGame> Act, string Paid, string Got)>
        Cases = new()
        {
            ["a padlock of the room window"] = (() => { }, game => game.OpenRoomWindow().Tap("Police/Padlock"), Inventory, Room),
            ["a padlock of the older scene"] =
                (() => { }, game => game.OpenOlderRoomScene().Tap("Police/Padlock"), Inventory, Room),
            ["a hammer in the room window"] =
                (OpenPolice, game => game.OpenRoomWindow().Tap("Window1/Repair"), Inventory, Room),
            ["a hammer in the older scene"] =
                (OpenPolice, game => game.OpenOlderRoomScene().Tap("Window1/Repair"), Inventory, Room),
            ["the keys for an ad"] = (() => { }, game => game.OpenRoomWindow().Tap("Police/KeysAd").WatchAd(), Room, Inventory),
            ["the hammers for an ad"] =
                (OpenPolice, game => game.OpenRoomWindow().Tap("Police/HammersAd").WatchAd(), Room, Inventory),
            ["the daily reward of the room window"] =
                (RepairPolice, game => game.OpenRoomWindow().Tap("Police/Reward"), Room, Inventory),
            ["the daily reward of the older scene"] =
                (RepairPolice, game => game.OpenOlderRoomScene().Tap("Police/Reward"), Room, Inventory),
            ["a free spin"] = (OwnTheFirstPoolsOutfits, game => game.Tap("Spin").Tap("FreeSpin").Run(6),
                Roulette, Inventory),
            ["a free item of the wardrobe"] =
                (() => { }, game => game.Tap("Skins").Tap("FreeSkin").WatchAd(), Wardrobe, Inventory),
        };

    public static TheoryData<string> Grants => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Grants))]
    public void APaymentIsWrittenBeforeWhatItPaysFor(string grant)
    {
        var (prepare, act, paid, got) = Cases[grant];
        using var game = TestGame.AtMainMenu(prepare);
        game.Engine.Files.Flush(Timeout.InfiniteTimeSpan);
        using var order = new WriteOrder(ProfilePath.Path);

        act(game);
        game.Engine.Files.Flush(Timeout.InfiniteTimeSpan);

        var written = order.Await(paid, got);
        Assert.True(written.IndexOf(paid) < written.IndexOf(got), string.Join(", ", written));
    }

    private static void OpenPolice()
    {
        Saved(RoomType.Police).SetPadlocksCount(0);
        Profile.Require<RoomLocalData>().Save();
        Owned.SetValue(ItemType.Hammer, 1);
    }

    private static void RepairPolice()
    {
        var police = Saved(RoomType.Police);
        police.SetPadlocksCount(0);
        foreach (var (decor, hammers) in PoliceDecor)
            police.SetCurrentHammersCount(decor, hammers);
        police.IsRewardState = true;
        Profile.Require<RoomLocalData>().Save();
        Array.ForEach(["skin_police", "cap_police", "item_cyber_skin", "cyber_hat"], Owned.AddItem);
    }

    // Owned prizes give way to the reserve's amounts, so the spin pays into the wallet alone.
    private static void OwnTheFirstPoolsOutfits() => Array.ForEach(["skin_ninja", "cap_party"], Owned.AddItem);

    /// <summary>The records, in the order in which their files were replaced.</summary>
    private sealed class WriteOrder : IDisposable
    {
        private const string Ending = "_local_data.json";

        private readonly ConcurrentQueue<string> _replaced = new();
        private readonly FileSystemWatcher _watcher;

        public WriteOrder(string folder)
        {
            _watcher = new FileSystemWatcher(folder) { NotifyFilter = NotifyFilters.FileName };
            _watcher.Renamed += (_, change) =>
            {
                if (change.Name!.EndsWith(Ending, StringComparison.Ordinal))
                    _replaced.Enqueue(change.Name[..^Ending.Length]);
            };
            _watcher.EnableRaisingEvents = true;
        }

        /// <summary>
        /// The notices come on a thread of their own, a little after the files and in their order, so once a last file of its
        /// own has been noticed every earlier one has been too, however long a busy machine took to tell.
        /// </summary>
        public List<string> Await(params string[] records)
        {
            string last = Path.Combine(_watcher.Path, "last");
            File.WriteAllText(last + ".tmp", "");
            File.Move(last + ".tmp", last + Ending);
            var patience = System.Diagnostics.Stopwatch.StartNew();
            while (!_replaced.Contains("last") && patience.Elapsed < TimeSpan.FromSeconds(60))
                Thread.Sleep(10);
            Assert.Contains("last", _replaced);

            List<string> written = [.. _replaced.Where(record => record != "last")];
            Assert.All(records, record => Assert.Contains(record, written));
            return written;
        }

        public void Dispose() => _watcher.Dispose();
    }
}
