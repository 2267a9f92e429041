using Pelk.Orlimo.Services.Analytics;
using Pelk.Orlimo.Services.Analytics.Collector;
using Pelk.Orlimo.Services.Http;
using Pelk.Orlimo.Tests.Support;

namespace Pelk.Orlimo.Tests.Services;

/// <summary>The whole game, reporting to a real collector.</summary>
public sealed class WatchedGame : IDisposable
{
    public const string AppKey = "s3cret-key";

    /// <param name="isGameServer">Whether the collector's server also answers for the game server.</param>
    public WatchedGame(bool isGameServer = false) => Game = new TestGame(new HeadlessOptions
    {
        Settings = new()
        {
            // With a closing slash, which changes nothing in the path of the posts.
            CollectorUrl = $"{Server.Url}/collect/",
            ProjectName = "bodyguard",
            AppKey = AppKey,
            GameServerUrl = isGameServer ? Server.Url : null,
        },
    });

    public LoopbackServer Server { get; } = new LoopbackServer().On("/collect", "");
    public TestGame Game { get; }

    /// <summary>Has everything delivered, and gives the events in the order in which they were reported.</summary>
    public List<AnalyticsEvent> Collect()
    {
        Game.Find<GameAnalytics>().FlushAdapters();
        Game.WaitUntil(() => Game.Engine.Background.Flush(TimeSpan.FromSeconds(30))
            && Directory.GetFiles(Path.Combine(Game.DataFolder, "analytics"), "*.json").Length == 0);
        return [.. Server.Requests("/collect")
            .SelectMany(post => Json.Deserialize<BatchDocument>(post.Body)!.Events)
            .OrderBy(reported => int.Parse(reported.Data["event_num"]))];
    }

    /// <summary>For each event of the type, the values of these keys with a space between them.</summary>
    public string[] Collect(string type, params string[] keys) =>
    [
        .. Collect().Where(reported => reported.Type == type)
            .Select(reported => string.Join(' ', keys.Select(key => reported.Data[key]))),
    ];

    public void Dispose()
    {
        Game.Dispose();
        Server.Dispose();
    }
}
