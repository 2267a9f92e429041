using Pelk.Orlimo.Core.Di;

namespace Pelk.Orlimo.Services.Analytics;

/// <summary>Listens to something in the game and reports it to the hub as events of one type.</summary>
public abstract class StatEventReporter : Component
{
    /// <summary>The type of the events it reports.</summary>
    public required string EventName { get; init; }

    protected GameAnalytics? GameAnalytics { get; private set; }
    protected AnalyticsLogger? Logger { get; private set; }

    /// <summary>What <see cref="SubscribeEvents"/> hooks; taken off together, at the latest when this is destroyed.</summary>
    protected Hooks Hooks => field ??= new(this);

    public void Provide(GameAnalytics? gameAnalytics)
    {
        GameAnalytics = gameAnalytics;
        Logger = gameAnalytics?.Logger;
    }

    public void Report(ReportInfo info)
    {
        if (GameAnalytics is null)
            Platform.Log.Warning("<color=red>Game Analytics</color> has not been provided!");
        else
            GameAnalytics.Report(info.GenerateProp(EventName));
    }

    protected virtual void SubscribeEvents() { }

    protected virtual void UnSubscribeEvents() => Hooks.End();

    protected override void OnCreate() => Provide(Engine.Scenes.Find<GameAnalytics>());

    protected override void OnDestroy() => UnSubscribeEvents();

    protected void Log(string msg) => Logger?.Log(EventName, msg);

    protected void LogTitle(string title, string msg) => Logger?.LogTitle(EventName, title, msg);
}
