namespace Pelk.Orlimo.Services.Settings;

/// <summary>The six-character names under which the attribution service knows the game's events.</summary>
public sealed class EventTokens
{
    public string FirstLaunch { get; set; } = "launch";
    public string FifthLevel { get; set; } = "fifths";
    public string TutorialDone { get; set; } = "taught";
    public string AdReward { get; set; } = "reward";
    public string AdClosed { get; set; } = "closed";
    public string NoAdsRevenue { get; set; } = "bought";
}
