/*
 * Tests how events are stored and posted, through a CollectorRig that runs the game, the hub and
 * the server. A reported event goes into the main cache; a flush turns the cache into a batch file
 * named by a GUID, whose id is listed in the id file until the post is accepted. The tests break
 * this path by outages, crashes, damaged files and odd timing, then check that each event is
 * delivered once. Start has to come before Report, and the Run calls give the storage time to
 * work.
 */
using Pelk.Orlimo.Services.Analytics;

namespace Pelk.Orlimo.Tests.Services;

public sealed class CollectorTests : IDisposable
{
    private const string ListedId = "3b6e1c2a-9f40-4d7e-8a15-c2d4e6f80917";
    private const string UnlistedId = "aaaaaaaa-9f40-4d7e-8a15-c2d4e6f80917";
    private const string BrokenId = "bbbbbbbb-9f40-4d7e-8a15-c2d4e6f80917";

    private readonly CollectorRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void AnEventHasItsExactFormsInTheMainCacheInTheBatchFileAndInThePost()
    {
        // The exact text of the event in the cache and in the batch file. The session_id is the
        // time at Start, ten seconds before the report.
        const string line = """{"type":"example_event","time":"1700000000","data":{"status":"win","session_id":"1699999990"}}""";
        SetTime(1699999990);
        _rig.Start();
        SetTime(1700000000);
        _rig.Report("win").Run(1.1f);
        Assert.Equal(line + "\n", ReadBytesAsText(_rig.MainCache));

        // Offline, the batch stays on disk where it can be read. Its send_time is still empty
        // there and is filled in for the post, which is also indented while the file is compact.
        _rig.Game.Engine.Device.IsOnline = false;
        string file = Assert.Single(_rig.Flush().Run(1.1f).EventFiles);
        string id = Path.GetFileNameWithoutExtension(file);
        Assert.True(Guid.TryParseExact(id, "D", out _));
        Assert.Equal($$"""{"send_time":"","id":"{{id}}","events":[{{line}}]}""", ReadBytesAsText(file));
        Assert.Equal(id + "\n", ReadBytesAsText(_rig.IdFile));

        _rig.Game.Engine.Device.IsOnline = true;
        SetTime(1700000010);
        _rig.Flush().RunUntilAllIsDelivered().Run(1.1f);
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
            """, Assert.Single(_rig.Accepted));
        Assert.Equal("", File.ReadAllText(_rig.IdFile));
    }

    [Fact]
    public void FlushesCloseTogetherDeliverEveryEventOnce()
    {
        // The numbers 100 to 299 in eight groups of 25. Each group is flushed twice in a row, so
        // the second flush comes while the first is still being worked on.
        string[] statuses = [.. Enumerable.Range(100, 200).Select(number => $"{number}")];
        _rig.Start();
        foreach (string[] some in statuses.Chunk(25))
            _rig.Report(some).Flush().Flush().Game.Step();

        _rig.RunUntilAllIsDelivered().Flush().Run(1);

        Assert.Equal(statuses, _rig.DeliveredStatuses);
    }

    [Fact]
    public void EventsSurviveAnOutageAndACrash()
    {
        string[] unflushed = [.. Enumerable.Range(10, 25).Select(number => $"{number}")];
        _rig.Game.AllowError("OnHttpError");
        _rig.CollectorAnswers(503);
        // "00" is already in a batch that fails, while the other 25 events are still in the main
        // cache at the crash. Both kinds have to survive.
        _rig.Start().Report("00").Flush().Report(unflushed).RunUntil(() => _rig.Game.Errors.Count() == 5).Run(1.1f);

        _rig.Game.Kill();
        _rig.Start().RunUntil(() => _rig.Game.Errors.Count() >= 15);
        _rig.Game.Kill();
        _rig.CollectorAnswers(200);
        _rig.Start().RunUntilAllIsDelivered();

        Assert.Equal(["00", .. unflushed], _rig.DeliveredStatuses);
        Assert.DoesNotContain(_rig.Game.Log, line => line.Message.Contains(CollectorRig.AppKey));
    }

    [Fact]
    public void AFailingBatchIsTriedFiveTimesAndThenOncePerFlush()
    {
        _rig.Game.AllowError("OnHttpError");
        _rig.CollectorAnswers(500);

        // Waits for the fifth error and then runs on for a second, so a sixth try would show in
        // the count.
        _rig.Start().Report("a").Flush().RunUntil(() => _rig.Game.Errors.Count() == 5).Run(1);
        Assert.Equal(5, _rig.Server.Requests().Length);

        _rig.Flush().RunUntil(() => _rig.Game.Errors.Count() == 6).Run(1);
        Assert.Equal(6, _rig.Server.Requests().Length);
    }

    [Fact]
    public void QuittingKeepsWhatIsPendingAndRepeatsNothingThatWasOnItsWay()
    {
        _rig.Start().Report("on its way").Flush().WaitForDisk();
        // Two steps put the first batch on its way before the second event is reported. Restart
        // quits in order, unlike Kill.
        _rig.Game.Step(2);
        _rig.Report("pending").Game.Restart();
        _rig.Start().RunUntilAllIsDelivered();

        Assert.Equal(["on its way", "pending"], _rig.DeliveredStatuses);
    }

    [Fact]
    public void ARestartSendsWhatCanBeSavedOfADamagedFolder()
    {
        string outside = Path.Combine(_rig.Game.DataFolder, "outside.json");
        File.WriteAllText(outside, Stored("outside", "outside"));
        // The first entry points out of the folder: its file must be neither sent nor touched. The
        // unlisted batch is missing here and has to be found by its file.
        File.WriteAllText(_rig.IdFile, $"../outside\n{ListedId}\n{Guid.Empty}\n{BrokenId}\n");
        File.WriteAllText(BatchFile(ListedId), Stored(ListedId, "listed"));
        File.WriteAllText(BatchFile(UnlistedId), Stored(UnlistedId, "unlisted"));
        File.WriteAllText(BatchFile(BrokenId), Stored(BrokenId, "broken")[..40]);
        // The last line is cut off as if by a crash while writing. The two whole lines before it
        // are still delivered.
        File.WriteAllText(_rig.MainCache, $"{Line("a")}\n{Line("b")}\n{Line("cut off")[..30]}");

        _rig.Start().Report("new").Flush().RunUntilAllIsDelivered();

        Assert.Equal(["a", "b", "listed", "new", "unlisted"], _rig.DeliveredStatuses);
        Assert.Contains(Stored(ListedId, "listed"), _rig.Accepted);
        string rebuilt = Assert.Single(_rig.Accepted, body => !body.Contains("send_time"));
        // The id is cut from the body itself: {"id":" with its space takes 8 characters and a GUID
        // 36, hence 8 to 44.
        Assert.Equal($$"""{ "id":"{{rebuilt[8..44]}}", "events": [{{Line("a")}},{{Line("b")}}]}""", rebuilt);
        Assert.True(File.Exists(outside));
        Assert.True(File.Exists(BatchFile(BrokenId) + ".corrupt"));
    }

    [Fact]
    public void TheStorageLoopGoesOnAfterAnError()
    {
        _rig.Game.AllowError("main_cache.json");
        // A folder in place of the cache file makes each write fail. Once it is gone, both events
        // are written, so "a" was kept through the error.
        Directory.CreateDirectory(_rig.MainCache);
        _rig.Start().Report("a").Run(1.1f);
        Assert.NotEmpty(_rig.Game.Errors);

        Directory.Delete(_rig.MainCache);
        _rig.Report("b").Run(1.1f);

        Assert.Equal(2, File.ReadAllLines(_rig.MainCache).Length);
    }

    [Fact]
    public void TheHubFlushesEveryTenRealSecondsAndWhenTheBatchIsFull()
    {
        _rig.Start(maxCacheSize: 3).Run(0.1f).Flush();
        // Stops game time, so the flush can come just from real time: 9.9 seconds are too few, and
        // 0.2 more pass the ten.
        GameTime.Scale = 0;
        Assert.Equal([_rig.MainCache], _rig.Report("a").Run(9.9f).EventFiles);
        Assert.DoesNotContain(_rig.MainCache, _rig.Run(0.2f).EventFiles);

        // Three events fill the batch, which is flushed long before ten seconds are over.
        _rig.RunUntilAllIsDelivered().Report("b", "c", "d").Run(0.05f);
        Assert.DoesNotContain(_rig.MainCache, _rig.Run(1.1f).EventFiles);
    }

    [Fact]
    public void TenMinutesWithoutAnEventBeginANewSession()
    {
        _rig.Start();
        // Gaps of 9 minutes keep the session although they add up to 18, so the time counts from
        // the last event. A gap of exactly 10 begins a new one, giving 3 events and 1.
        foreach (int minutes in (int[])[0, 9, 9, 10])
        {
            _rig.Game.Clock.Advance(TimeSpan.FromMinutes(minutes));
            _rig.Report("a");
        }

        var sessions = _rig.Flush().RunUntilAllIsDelivered().Delivered.CountBy(delivered => delivered.Data["session_id"]);

        Assert.Equal([3, 1], sessions.Select(session => session.Value));
    }

    [Fact]
    public void DelayedEventsAreReplacedCancelledAndConfirmedByType()
    {
        _rig.Start();
        Delay("replaced");
        Delay("waited");
        _rig.Run(2.1f);
        Delay("cancelled");
        Assert.True(_rig.Hub.CancelReportDelayed(CollectorRig.EventType));
        Delay("confirmed");
        _rig.Hub.ConfirmReportDelayed(CollectorRig.EventType);

        // DeliveredStatuses is in text order, not in order of reporting: "waited" was sent first.
        // "replaced" is gone because a second delayed event of the same type took its place.
        Assert.Equal(["confirmed", "waited"], _rig.Run(2.1f).Flush().RunUntilAllIsDelivered().DeliveredStatuses);

        void Delay(string status) =>
            _rig.Hub.ReportDelayed(new ReportInfo().SetValue("status", status).GenerateProp(CollectorRig.EventType), 2);
    }

    [Fact]
    public void DebugModePostsNothingAndForgetsABatchAfterTenSeconds()
    {
        Assert.Single(_rig.Start(debugMode: true).Report("a").Flush().Run(9.9f).EventFiles);

        Assert.Empty(_rig.Run(0.3f).EventFiles);
        Assert.Empty(_rig.Server.Requests());
    }

    /// <summary>
    /// Latin-1 turns each byte into one character, so a byte order mark would show, which
    /// File.ReadAllText would drop.
    /// </summary>
    private static string ReadBytesAsText(string path) => System.Text.Encoding.Latin1.GetString(File.ReadAllBytes(path));

    private static string Line(string status) => $$$"""{"type":"example_event","time":"1","data":{"status":"{{{status}}}"}}""";

    private static string Stored(string id, string status) => $$"""{"send_time":"","id":"{{id}}","events":[{{Line(status)}}]}""";

    private string BatchFile(string id) => Path.Combine(_rig.Folder, $"{id}.json");

    private void SetTime(long unixSeconds) => _rig.Game.Clock.UtcNow = DateTime.UnixEpoch.AddSeconds(unixSeconds);
}
