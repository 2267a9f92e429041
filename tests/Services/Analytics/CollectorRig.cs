/*
 * Gives the collector tests one object that joins a game, an analytics hub with its adapter and a
 * loopback server. Tests may place files in Folder first, then call Start, and chain Report, Flush
 * and the Run methods. After the game is killed or restarted, Start is called again and builds a
 * new hub over the same folder. Accepted bodies are gathered by the server's handler and read by
 * the test, so both sides lock the list.
 */
using Pelk.Orlimo.Services.Analytics;
using Pelk.Orlimo.Services.Analytics.Collector;
using Pelk.Orlimo.Services.Http;
using Pelk.Orlimo.Tests.Support;

namespace Pelk.Orlimo.Tests.Services;

/// <summary>A hub and its collector adapter in an otherwise empty game, posting to a real server.</summary>
public sealed class CollectorRig : IDisposable
{
    public const string EventType = "example_event";
    public const string AppKey = "s3cret-key";

    /// <summary>
    /// Holds only bodies answered with 200, and is also the lock that guards itself.
    /// </summary>
    private readonly List<string> _accepted = [];

    /// <summary>
    /// Game and Server come from property initializers, which run before this body. The folder is
    /// made here so that a test can fill it before Start.
    /// </summary>
    public CollectorRig()
    {
        Folder = Directory.CreateDirectory(Path.Combine(Game.DataFolder, "analytics")).FullName;
        CollectorAnswers(200);
    }

    public TestGame Game { get; } = TestGame.Empty();
    public LoopbackServer Server { get; } = new();
    public string Folder { get; }
    /// <summary>
    /// Null until Start, and replaced by each further Start.
    /// </summary>
    public GameAnalytics Hub { get; private set; } = null!;

    /// <summary>The body of every post that the server accepted.</summary>
    public string[] Accepted
    {
        get
        {
            lock (_accepted)
            {
                // Hands out a copy, so the caller can go through it while more posts arrive.
                return [.. _accepted];
            }
        }
    }

    public IEnumerable<AnalyticsEvent> Delivered => Accepted.SelectMany(body => Json.Deserialize<BatchDocument>(body)!.Events);
    /// <summary>
    /// Sorted, so tests compare content and not arrival order. Duplicates are kept, which is how a
    /// repeated delivery shows.
    /// </summary>
    public IEnumerable<string> DeliveredStatuses => Delivered.Select(delivered => delivered.Data["status"]).Order();

    /// <summary>The main cache and the batch files.</summary>
    public string[] EventFiles => Directory.GetFiles(Folder, "*.json");

    public string MainCache => Path.Combine(Folder, "main_cache.json");
    /// <summary>
    /// Has no extension, so EventFiles leaves it out, while the main cache is counted there.
    /// </summary>
    public string IdFile => Path.Combine(Folder, "cached_batches_ids");

    public void CollectorAnswers(int status) => Server.On("/collect", request =>
    {
        lock (_accepted)
        {
            if (status == 200)
                _accepted.Add(request.Body);
        }

        // The answer repeats the key on purpose: if the game logged the text of a failed answer
        // with the key in it, a test could find it in the log.
        return new Answer($"You sent {request.Headers["X-Application-Key"]}", status);
    });

    public CollectorRig Start(bool debugMode = false, int maxCacheSize = 1000)
    {
        // Makes Engine.Current return this game's engine, including the new one after a restart.
        Game.Engine.MakeCurrent();
        var adapter = new TalliosApiAdapter
        {
            api = "collector",
            Url = $"{Server.Url}/collect",
            ProjectName = "orlimo",
            AppKey = AppKey,
            MaxCacheSize = maxCacheSize,
        };
        // Only the parameters listed here reach the collector. Report adds one called "unlisted"
        // to each event, which must therefore never appear in a post.
        var events = new AnalyticsApiMap { api = "collector", statMaps = [new(EventType, ["status"]), new("tos", ["action"])] };
        Hub = new GameAnalytics
        {
            adapters = [adapter],
            Configuration = new()
            {
                folder = "analytics",
                debugMode = debugMode,
                mainData = new() { analyticsApiMaps = [events] },
            },
        };
        Game.Add(new SceneObject("Analytics").With(Hub, adapter));
        Hub.Initialize();
        return this;
    }

    public CollectorRig Report(params string[] statuses)
    {
        foreach (string status in statuses)
            Hub.Report(new ReportInfo().SetValue("status", status).SetValue("unlisted", "dropped").GenerateProp(EventType));
        return this;
    }

    public CollectorRig Flush()
    {
        Hub.FlushAdapters();
        return this;
    }

    /// <summary>Runs the game with the disk keeping up, as it does in real time.</summary>
    public CollectorRig Run(float seconds)
    {
        // A fraction of a frame still counts as a whole step. Waiting before each step keeps a
        // slow disk from falling behind the fast game time.
        for (float left = seconds * TestGame.FramesPerSecond; left > 0; left--)
            WaitForDisk().Game.Step();
        return WaitForDisk();
    }

    public CollectorRig RunUntil(Func<bool> condition, float seconds = 30)
    {
        Game.WaitUntil(HoldsOnceWritten, seconds);
        return this;

        // Waits for the disk before it tests the condition, so a condition on files sees finished
        // writes.
        bool HoldsOnceWritten()
        {
            WaitForDisk();
            return condition();
        }
    }

    /// <summary>
    /// The first half keeps this from holding before anything was sent. Accepted only grows, so
    /// after an earlier delivery the empty folder alone decides.
    /// </summary>
    public CollectorRig RunUntilAllIsDelivered() => RunUntil(() => Accepted.Length > 0 && EventFiles.Length == 0);

    public CollectorRig WaitForDisk()
    {
        // These are 30 s of real time, and a writer that is still busy after them fails the test.
        Assert.True(Game.Engine.Background.Flush(TimeSpan.FromSeconds(30)));
        return this;
    }

    public void Dispose()
    {
        // The game goes first, so it does not post to a server that is already closed.
        Game.Dispose();
        Server.Dispose();
    }
}
