namespace Pelk.Orlimo.Services.Analytics;

/// <summary>Listens to something in the game and reports it to the hub as events of one type.</summary>
public abstract class StatEventReporter : Component
{
    /// <summary>The type of the events it reports.</summary>
    public required string eventName { get; init; }

    protected GameAnalytics? gameAnalytics { get; private set; }
    protected AnalyticsLogger? logger { get; private set; }

    /// <summary>Takes the hub that it reports to. The template that builds both hands it over.</summary>
    public void Provide(GameAnalytics? gameAnalytics)
    {
        this.gameAnalytics = gameAnalytics;
        logger = gameAnalytics?.Logger;
    }

    public void Report(ReportInfo info)
    {
        if (gameAnalytics is null)
            Platform.Log.Warning("<color=red>Game Analytics</color> has not been provided!");
        else
            gameAnalytics.Report(info.GenerateProp(eventName));
    }

    protected virtual void SubscribeEvents() { }

    protected virtual void UnSubscribeEvents() => Hooks.End();

    protected override void OnDestroy() => UnSubscribeEvents();

    protected void Log(string msg) => logger?.Log(eventName, msg);

    protected void LogTitle(string title, string msg) => logger?.LogTitle(eventName, title, msg);
}
