/*
 * Follows the collector's backlog through failures of the server and of the disk. WriteBacklog
 * lays out batch files as a former run would have left them, and CollectorRig then starts a hub
 * that restores and posts them. The tests count posts to show that an outage stays cheap, and
 * compare delivered statuses to show that the backlog arrives complete once the fault is gone.
 */
using System.Text.RegularExpressions;
using Pelk.Orlimo.Services.Analytics.Collector;
using Pelk.Orlimo.Services.Http;
using Pelk.Orlimo.Tests.Support;

namespace Pelk.Orlimo.Tests.Services;

/// <summary>The collector's posts and files while its server or the disk fails, and once it is back.</summary>
public sealed class CollectorOutageTests
{
    [Fact]
    public void ADeadCollectorCostsOnePostPerFlushAndTheBacklogArrivesOnceItIsBack()
    {
        using var rig = new CollectorRig();
        string[] statuses = WriteBacklog(rig, 2000);
        rig.Game.AllowError("OnHttpError");
        rig.CollectorAnswers(500);

        // The restored batches' flush, whose first batch is tried five times at once, then one post for each of the hub's
        // flushes at 10, 20, ... 60 s.
        rig.Start().Run(65);
        // Five tries and six flushes make 11, and the lower bound leaves room for one flush fewer.
        // One post for each waiting batch would come to thousands.
        Assert.InRange(Posts(rig), 5 + 5, 5 + 6);

        rig.CollectorAnswers(200);
        // Each stored batch must be accepted as one post, so the number of accepted bodies equals
        // the number of statuses.
        rig.RunUntil(() => rig.Accepted.Length == statuses.Length, seconds: 300);
        Assert.Equal(statuses, rig.Run(1).DeliveredStatuses);
        Assert.Empty(rig.EventFiles);
    }

    [Fact]
    public void AHungCollectorHoldsOnePostOpenAndTheBacklogArrivesOnceItIsBack()
    {
        using var rig = new CollectorRig();
        string[] statuses = WriteBacklog(rig, 200);
        rig.Server.On("/collect", Answer.Hang);

        // A frame waits for an answer that never comes only long enough for the post to arrive, and then not at all.
        var patient = rig.Game.Options;
        rig.Game.Options = patient with { ServerPatience = TimeSpan.FromMilliseconds(200) };
        rig.Start().RunUntil(() => Posts(rig) > 0);
        rig.Game.Options = patient with { ServerPatience = TimeSpan.Zero };
        // While the first post is open, further flushes must not open a second one beside it.
        for (int flush = 0; flush < 3; flush++)
            rig.Flush().Run(1);
        Assert.Equal(1, Posts(rig));

        // Ends the run with the post still unanswered. Its batch is still on disk, so the next
        // start sends it with the others.
        rig.Game.Kill();
        rig.Game.Options = patient;
        rig.CollectorAnswers(200);
        rig.Start().RunUntil(() => rig.Accepted.Length == statuses.Length);
        Assert.Equal(statuses, rig.Run(1).DeliveredStatuses);
        Assert.Empty(rig.EventFiles);
    }

    [Fact]
    public void ABatchThatTheCollectorKeepsRefusingHoldsBackNoOther()
    {
        using var rig = new CollectorRig();
        string[] statuses = WriteBacklog(rig, 3);
        // The server may call the handler off the test's thread, so the bodies go into a
        // concurrent queue.
        var taken = new System.Collections.Concurrent.ConcurrentQueue<string>();
        rig.Game.AllowError("OnHttpError");
        rig.Server.On("/collect", request =>
        {
            // The quotes make this match the whole status value and not digits elsewhere in the
            // body.
            if (request.Body.Contains($"\"{statuses[0]}\"", StringComparison.Ordinal))
                return new Answer("Too large", 413);
            taken.Enqueue(request.Body);
            return new Answer("");
        });

        rig.Start().RunUntil(() => taken.Count == 2, seconds: 15).Run(1);

        // The other two in the order in which they were saved.
        Assert.Equal(statuses[1..], taken.Select(body => Json.Deserialize<BatchDocument>(body)!.Events[0].Data["status"]));
        // The refused batch takes five tries and one more, and the other two need one post each.
        Assert.Equal(5 + 1 + 2, Posts(rig));
        Assert.Single(rig.EventFiles);
    }

    [Theory]
    [InlineData("cached_batches_ids")]
    [InlineData("main_cache.json")]
    public void AFileThatCannotBeWrittenIsLoggedOnceAMinuteAndWrittenOnceItCan(string name)
    {
        using var rig = new CollectorRig();
        string blocked = Path.Combine(rig.Folder, name);
        rig.Game.AllowError(blocked);
        // Offline, nothing is posted, so batches stay on disk and the id file has something to
        // hold.
        rig.Game.Engine.Device.IsOnline = false;
        // A directory under the file's name makes every write to that path fail until it is
        // deleted.
        Directory.CreateDirectory(blocked);

        rig.Start();
        for (int second = 0; second < 135; second++)
            rig.Report("a").Run(1);

        // The first failure is logged at once, then a summary follows after about 60 s and another
        // after about 120 s. The 135 s end well before a fourth.
        Assert.Equal(3, rig.Game.Errors.Count());
        Assert.All(rig.Game.Errors, line => Assert.DoesNotContain('\n', line));
        Assert.StartsWith($"Could not write {blocked}: ", rig.Game.Errors.First());
        Assert.Matches($@"^\d+ more tries to write {Regex.Escape(blocked)} failed in 6\d s; the last: ", rig.Game.Errors.Last());

        Directory.Delete(blocked);
        rig.Report("a").Run(1.1f);
        Assert.NotEmpty(File.ReadAllLines(blocked));
        Assert.Single(rig.Game.Log, line => line.Message.StartsWith($"{blocked} is written again", StringComparison.Ordinal));
    }

    /// <summary>
    /// Call it before Start, which reads the folder. Number 7 becomes status 0007 and id
    /// 00070000-0000-4000-8000-000000000000, so ids stay valid and sort like their numbers up to
    /// 9999.
    /// </summary>
    private static string[] WriteBacklog(CollectorRig rig, int batches)
    {
        string[] statuses = [.. Enumerable.Range(0, batches).Select(number => $"{number:D4}")];
        string[] ids = [.. statuses.Select(status => $"{status}0000-0000-4000-8000-000000000000")];
        foreach (var (id, status) in ids.Zip(statuses))
        {
            string line = $$$"""{"type":"example_event","time":"1","data":{"status":"{{{status}}}"}}""";
            File.WriteAllText(Path.Combine(rig.Folder, $"{id}.json"), $$"""{"send_time":"","id":"{{id}}","events":[{{line}}]}""");
        }

        // The id file fixes the order in which the restored batches are sent.
        File.WriteAllLines(rig.IdFile, ids);
        return statuses;
    }

    private static int Posts(CollectorRig rig) => rig.Server.Requests("/collect").Length;
}
