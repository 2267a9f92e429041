/*
 * Covers the normal life of an analytics event: it is reported to the hub, written to the main
 * cache, moved by a flush into a batch file, posted, and removed once the collector accepts it.
 * Further tests interrupt that path with outages, crashes, pauses, quits and damaged files, and
 * check that events arrive once and in order. The last ones cover the hub's own timing: flushes,
 * sessions, delayed reports and debug mode. CollectorRig supplies the game and the server, and the
 * helpers at the end write stored files in the expected form.
 */
using Pelk.Orlimo.Services.Analytics;
using Pelk.Orlimo.Tests.Support;

namespace Pelk.Orlimo.Tests.Services;

public sealed class CollectorTests
{
    /// <summary>
    /// These four serve the damaged folder test. The id file names the listed and the broken one,
    /// while the other two exist only as files.
    /// </summary>
    private const string ListedId = "3b6e1c2a-9f40-4d7e-8a15-c2d4e6f80917";
    private const string UnlistedId = "aaaaaaaa-9f40-4d7e-8a15-c2d4e6f80917";
    private const string BrokenId = "bbbbbbbb-9f40-4d7e-8a15-c2d4e6f80917";
    private const string OlderId = "cccccccc-9f40-4d7e-8a15-c2d4e6f80917";

    [Fact]
    public void AnEventHasItsExactFormsInTheMainCacheInTheBatchFileAndInThePost()
    {
        using var rig = new CollectorRig();
        const string line = """{"type":"example_event","time":"1700000000","data":{"status":"win","session_id":"1699999990"}}""";
        // The session takes its id from the clock at the start, and the event its time from the
        // clock at the report, so the two differ by ten seconds.
        SetTime(rig, 1699999990);
        rig.Start();
        SetTime(rig, 1700000000);
        rig.Report("win").Run(1.1f);
        // The event reaches the disk within about a second without any flush.
        Assert.Equal(line + "\n", ReadBytesAsText(rig.MainCache));

        rig.Game.Engine.Device.IsOnline = false;
        // Being offline keeps the batch from being sent. It is the only file left, so the flush
        // has also taken the event out of the main cache.
        string file = Assert.Single(rig.Flush().Run(1.1f).EventFiles);
        string id = Path.GetFileNameWithoutExtension(file);
        Assert.True(Guid.TryParseExact(id, "D", out _));
        Assert.Equal($$"""{"send_time":"","id":"{{id}}","events":[{{line}}]}""", ReadBytesAsText(file));
        Assert.Equal(id + "\n", ReadBytesAsText(rig.IdFile));

        rig.Game.Engine.Device.IsOnline = true;
        // The send time is empty in the file and filled in when the batch is posted, so it shows
        // this later clock.
        SetTime(rig, 1700000010);
        rig.Flush().RunUntilAllIsDelivered().Run(1.1f);
        // The post is indented although the file is compact, while the batch id and the event's
        // values stay the same.
        Assert.Equal($$"""
            {
              "send_time": "1700000010",
              "id": "{{id}}",
              "events": [
                {
                  "type": "example_event",
                  "time": "1700000000",
                  "data": {
                    "status": "win",
                    "session_id": "1699999990"
                  }
                }
              ]
            }
            """, Assert.Single(rig.Accepted));
        // The id file is emptied after delivery and not deleted.
        Assert.Equal("", File.ReadAllText(rig.IdFile));
    }

    [Fact]
    public void FlushesCloseTogetherDeliverEveryEventOnce()
    {
        using var rig = new CollectorRig();
        // The numbers 100 to 299 have three digits each, so sorting them as text keeps their
        // order.
        string[] statuses = [.. Enumerable.Range(100, 200).Select(number => $"{number}")];
        rig.Start();
        // Eight groups of 25 are flushed twice with only one frame between groups, so new flushes
        // arrive while earlier batches may still be on their way.
        foreach (string[] some in statuses.Chunk(25))
            rig.Report(some).Flush().Flush().Game.Step();

        // One more flush and a second of running give a repeated batch the chance to show up.
        rig.RunUntilAllIsDelivered().Flush().Run(1);

        Assert.Equal(statuses, rig.DeliveredStatuses);
    }

    [Fact]
    public void EventsSurviveAnOutageAndACrash()
    {
        using var rig = new CollectorRig();
        string[] unflushed = [.. Enumerable.Range(10, 25).Select(number => $"{number}")];
        rig.Game.AllowError("OnHttpError");
        rig.CollectorAnswers(503);
        // The event "00" goes into a batch, while the other 25 stay in the main cache. The last
        // 1.1 s let them reach the disk before the kill.
        rig.Start().Report("00").Flush().Report(unflushed).RunUntil(() => Posts(rig) >= 5).Run(1.1f);

        rig.Game.Kill();
        // Five posts belong to the first run, so eleven mean that the second run has also failed
        // several times before it is killed.
        rig.Start().RunUntil(() => Posts(rig) >= 11);
        rig.Game.Kill();
        rig.CollectorAnswers(200);
        rig.Start().RunUntilAllIsDelivered();

        Assert.Equal(["00", .. unflushed], rig.DeliveredStatuses);
        // The server repeats the key in its 503 answers, so logging their text unchanged would
        // fail here.
        Assert.DoesNotContain(rig.Game.Log, line => line.Message.Contains(CollectorRig.AppKey));
    }

    [Fact]
    public void APauseWritesTheWaitingEventsToDiskForAnEndWithoutNotice()
    {
        using var rig = new CollectorRig();
        // The pause follows the report at once, so the regular write of about once a second cannot
        // be what saves these events.
        rig.Start().Run(0.5f).Report("a", "b").Game.Engine.NotifyPause(true);
        // The pause only hands the write to the background, so the disk has to finish before the
        // kill.
        rig.WaitForDisk().Game.Kill();

        rig.Start().RunUntilAllIsDelivered();

        Assert.Equal(["a", "b"], rig.DeliveredStatuses);
    }

    [Fact]
    public void AFailingBatchIsTriedFiveTimesAndThenOncePerFlushUntilAPostIsTaken()
    {
        using var rig = new CollectorRig();
        rig.Game.AllowError("OnHttpError");
        rig.CollectorAnswers(500);

        // The extra second after the fifth post shows that no sixth follows by itself.
        rig.Start().Report("a").Flush().RunUntil(() => Posts(rig) == 5).Run(1);
        Assert.Equal(5, Posts(rig));

        rig.Flush().RunUntil(() => Posts(rig) == 6).Run(1);
        Assert.Equal(6, Posts(rig));

        // Once the collector has taken a post, a batch that fails is tried five times again.
        rig.CollectorAnswers(200);
        rig.Flush().RunUntil(() => rig.Accepted.Length == 1);
        rig.CollectorAnswers(500);
        rig.Report("b").Flush().RunUntil(() => Posts(rig) == 12).Run(1);
        // Five tries, one failed flush and one accepted post make 7, and the five new tries bring
        // it to 12.
        Assert.Equal(12, Posts(rig));
    }

    [Fact]
    public void AnAnswerOverItsLimitFailsThePostAndTheBatchWaitsForTheNext()
    {
        using var rig = new CollectorRig();
        rig.Game.AllowError("Network error");
        // The answer is larger than the 16 or so KiB a reply may have here, so the post counts as
        // failed whatever its status.
        rig.Server.On("/collect", new Answer(new string('x', 17 * 1024)));

        rig.Start().Report("a").Flush().RunUntil(() => rig.Game.Errors.Any()).Run(1);
        Assert.Contains(rig.Game.Errors, line => line.Contains("larger than its limit"));
        // The batch file must stay, since it is the only copy from which the next flush can send.
        Assert.Single(rig.EventFiles);

        rig.CollectorAnswers(200);
        rig.Flush().RunUntilAllIsDelivered();
        Assert.Equal(["a"], rig.DeliveredStatuses);
    }

    [Fact]
    public void AnOutageIsLoggedOnceAMinuteHoweverManyBatchesWait()
    {
        using var rig = new CollectorRig();
        rig.Game.AllowError("OnHttpError");
        rig.CollectorAnswers(503);
        rig.Start();
        string[] statuses = [.. Enumerable.Range(100, 30).Select(number => $"{number}")];
        // Each event is flushed alone, which makes 30 batches, all of them waiting during the
        // outage.
        foreach (string status in statuses)
            rig.Report(status).Flush();

        rig.Run(45);
        // Five tries come first and then the flushes at 10, 20, 30 and 40 s. The log must still
        // hold a single error.
        Assert.True(Posts(rig) >= 5 + 4, $"{Posts(rig)} posts");
        Assert.Single(rig.Game.Errors);

        // Together with the 45 s this passes the minute, so the next failed post writes a summary
        // of those that were kept out of the log.
        rig.Run(16).Flush().Run(4);
        Assert.Equal(2, rig.Game.Errors.Count());
        Assert.Matches(@"^\d+ more posts to the collector failed in 6\d s; the last: OnHttpError: ", rig.Game.Errors.Last());

        rig.CollectorAnswers(200);
        rig.Flush().RunUntil(() => rig.DeliveredStatuses.Count() == statuses.Length).Run(1);
        Assert.Equal(statuses, rig.DeliveredStatuses);
        Assert.Equal(2, rig.Game.Errors.Count());
        Assert.Single(rig.Game.Log, line => line.Message.StartsWith("The collector accepts posts again", StringComparison.Ordinal));
    }

    [Fact]
    public void QuittingKeepsWhatIsPendingAndRepeatsNothingThatWasOnItsWay()
    {
        using var rig = new CollectorRig();
        rig.Start().Report("on its way").Flush().WaitForDisk();
        // Two frames are enough to send the post but need not bring its answer, so the restart can
        // meet it under way.
        rig.Game.Step(2);
        // This event is not flushed, so the orderly end of the game has to keep it.
        rig.Report("pending").Game.Restart();
        rig.Start().RunUntilAllIsDelivered();

        Assert.Equal(["on its way", "pending"], rig.DeliveredStatuses);
    }

    [Fact]
    public void ARestartSendsWhatCanBeSavedOfADamagedFolder()
    {
        using var rig = new CollectorRig();
        // Lies beside the analytics folder, where the first line of the id file points. An entry
        // that is not a batch id must not lead there: the file stays and its event is not sent.
        string outside = Path.Combine(rig.Game.DataFolder, "outside.json");
        File.WriteAllText(outside, Stored("outside", "outside"));
        File.WriteAllText(rig.IdFile, $"../outside\n{ListedId}\n{Guid.Empty}\n{BrokenId}\n");
        File.WriteAllText(BatchFile(rig, ListedId), Stored(ListedId, "listed"));
        File.WriteAllText(BatchFile(rig, UnlistedId), Stored(UnlistedId, "unlisted"));
        File.WriteAllText(BatchFile(rig, OlderId), Stored(OlderId, "older"));
        var now = new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        // Ages are set by hand, because files written at the same moment would have no clear
        // order. OlderId is two hours old and must go before UnlistedId with one.
        foreach (var (id, age) in ((string, int)[])[(ListedId, 0), (UnlistedId, 1), (OlderId, 2)])
            File.SetLastWriteTimeUtc(BatchFile(rig, id), now.AddHours(-age));
        // Cut after 40 characters, as by a crash in the middle of a write. The last line of the
        // main cache below is cut in the same way after 30.
        File.WriteAllText(BatchFile(rig, BrokenId), Stored(BrokenId, "broken")[..40]);
        File.WriteAllText(rig.MainCache, $"{Line("a")}\n{Line("b")}\n{Line("cut off")[..30]}");

        rig.Start().Report("new").Flush().RunUntilAllIsDelivered();

        // Oldest first: in the id file's order, then the unlisted files by age, then the events after the last batch.
        Assert.Equal(
            ["listed", "older", "unlisted", "a", "b"],
            rig.Delivered.Select(delivered => delivered.Data["status"]).Where(status => status != "new"));
        Assert.Contains("new", rig.DeliveredStatuses);
        // A stored batch is sent exactly as it lies in the file, with its empty send time.
        Assert.Contains(Stored(ListedId, "listed"), rig.Accepted);
        string rebuilt = Assert.Single(rig.Accepted, body => !body.Contains("send_time"));
        // The events left in the main cache are sent as a batch of their own without a send time.
        // Its opening takes 8 characters, so 8 to 44 are the 36 of the id.
        Assert.Equal($$"""{ "id":"{{rebuilt[8..44]}}", "events": [{{Line("a")}},{{Line("b")}}]}""", rebuilt);
        Assert.True(File.Exists(outside));
        Assert.True(File.Exists(BatchFile(rig, BrokenId) + ".corrupt"));
        Assert.Single(rig.Game.Warnings, line => line.Contains(BrokenId) && line.Contains("set aside"));
        // Only the line that was cut off is set aside, while the two complete ones before it were
        // delivered.
        Assert.Equal([Line("cut off")[..30]], File.ReadAllLines(rig.MainCache + ".corrupt"));
        Assert.Single(rig.Game.Warnings, line => line.Contains("main_cache.json") && line.Contains("set aside"));
    }

    [Fact]
    public void TheStorageLoopGoesOnAfterAnError()
    {
        using var rig = new CollectorRig();
        rig.Game.AllowError("main_cache.json");
        // A directory where the file belongs makes the write fail.
        Directory.CreateDirectory(rig.MainCache);
        rig.Start().Report("a").Run(1.1f);
        Assert.NotEmpty(rig.Game.Errors);

        Directory.Delete(rig.MainCache);
        rig.Report("b").Run(1.1f);

        // Two lines mean that "a" was kept through the failed write and written together with "b".
        Assert.Equal(2, File.ReadAllLines(rig.MainCache).Length);
    }

    [Fact]
    public void TheHubFlushesEveryTenRealSecondsAndWhenTheBatchIsFull()
    {
        using var rig = new CollectorRig();
        rig.Start(maxCacheSize: 3).Run(0.1f).Flush();
        // Game time stands still from here on, so only a timer that runs in real time can flush.
        Engine.Current.Time.SetScale(0);
        // The event is still in the main cache after 9.9 s, and 0.2 s later the timer's flush must
        // have moved it out.
        Assert.Equal([rig.MainCache], rig.Report("a").Run(9.9f).EventFiles);
        Assert.DoesNotContain(rig.MainCache, rig.Run(0.2f).EventFiles);

        // Three events fill the batch, so it must be flushed long before the ten seconds are over.
        rig.RunUntilAllIsDelivered().Report("b", "c", "d").Run(0.05f);
        Assert.DoesNotContain(rig.MainCache, rig.Run(1.1f).EventFiles);
    }

    [Fact]
    public void TenMinutesWithoutAnEventBeginANewSession()
    {
        using var rig = new CollectorRig();
        rig.Start();
        // The gap counts from the last event and not from the start of the session: 9 and 9
        // minutes stay in it although they add up to 18, and only the gap of 10 begins another.
        foreach (int minutes in (int[])[0, 9, 9, 10])
        {
            rig.Game.Clock.Advance(TimeSpan.FromMinutes(minutes));
            rig.Report("a");
        }

        var sessions = rig.Flush().RunUntilAllIsDelivered().Delivered.CountBy(delivered => delivered.Data["session_id"]);

        Assert.Equal([3, 1], sessions.Select(session => session.Value));
    }

    [Fact]
    public void DelayedEventsAreReplacedCancelledAndConfirmedByType()
    {
        using var rig = new CollectorRig();
        rig.Start();
        // The next call has the same event type, so it replaces this one before its two seconds
        // are over.
        Delay("replaced");
        Delay("waited");
        Assert.Equal(["before"], rig.Run(1.9f).Report("before").Flush().RunUntilAllIsDelivered().DeliveredStatuses);

        // Takes the time past two seconds, so "waited" is now reported and no longer affected by
        // the next delay.
        rig.Run(0.2f);
        Delay("cancelled");
        Assert.True(rig.Hub.CancelReportDelayed(CollectorRig.EventType));
        Delay("confirmed");
        // Reports the waiting event now, without the rest of its delay, so the flush below already
        // includes it.
        rig.Hub.ConfirmReportDelayed(CollectorRig.EventType);

        Assert.Equal(
            ["before", "confirmed", "waited"],
            rig.Flush().RunUntil(() => rig.Accepted.Length == 2 && rig.EventFiles.Length == 0).Run(2.1f).DeliveredStatuses);

        void Delay(string status) =>
            rig.Hub.ReportDelayed(new ReportInfo().SetValue("status", status).GenerateProp(CollectorRig.EventType), 2);
    }

    [Fact]
    public void DebugModePostsNothingAndForgetsTheBatchesTenSecondsAfterTheirFlush()
    {
        using var rig = new CollectorRig();
        rig.Start(debugMode: true).Game.Engine.Device.IsOnline = false;
        // Each flush makes a file of its own, and being offline keeps both of them.
        Assert.Equal(2, rig.Report("a").Flush().Report("b").Flush().Run(1).EventFiles.Length);

        rig.Game.Engine.Device.IsOnline = true;
        // The ten seconds count from this flush made online. The files are already older than that
        // by its end and are still there.
        Assert.Equal(2, rig.Flush().Run(9.9f).EventFiles.Length);
        Assert.Empty(rig.Run(0.3f).EventFiles);
        Assert.Empty(rig.Server.Requests());
    }

    /// <summary>
    /// Latin-1 turns each byte into one character, so a byte order mark or a carriage return would
    /// show up in the comparison.
    /// </summary>
    private static string ReadBytesAsText(string path) => System.Text.Encoding.Latin1.GetString(File.ReadAllBytes(path));

    /// <summary>
    /// One event as the main cache stores it, on a line of its own. Stored wraps the same text into
    /// a batch file.
    /// </summary>
    private static string Line(string status) => $$$"""{"type":"example_event","time":"1","data":{"status":"{{{status}}}"}}""";

    private static string Stored(string id, string status) => $$"""{"send_time":"","id":"{{id}}","events":[{{Line(status)}}]}""";

    private static string BatchFile(CollectorRig rig, string id) => Path.Combine(rig.Folder, $"{id}.json");

    private static void SetTime(CollectorRig rig, long unixSeconds) =>
        rig.Game.Clock.UtcNow = DateTime.UnixEpoch.AddSeconds(unixSeconds);

    private static int Posts(CollectorRig rig) => rig.Server.Requests("/collect").Length;
}
