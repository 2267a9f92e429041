namespace Pelk.Orlimo.Playtest.Shots;

/// <summary>A named picture of the game.</summary>
/// <param name="Name">Names the file, such as "menu-settings".</param>
/// <param name="Arrange">Plays a freshly launched game up to the moment of the picture.</param>
internal sealed record Shot(string Name, Action<HeadlessGame> Arrange)
{
    public HeadlessOptions Options { get; init; } = new();

    /// <summary>A picture without words is drawn once instead of once per language.</summary>
    public bool HasText { get; init; } = true;
}

/// <summary>The shots of one area of the game. The verb finds every class that implements this.</summary>
internal interface IShotSet
{
    IEnumerable<Shot> Shots { get; }
}
