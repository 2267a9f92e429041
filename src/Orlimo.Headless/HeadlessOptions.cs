using Pelk.Orlimo.Services.Settings;

namespace Pelk.Orlimo.Headless;

public sealed record HeadlessOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>Without one, the game gets a temporary folder that is deleted with it.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The language of the system that the game finds itself on.</summary>
    public string? Language { get; init; } = "en";

    public DateTime UtcNow { get; init; } = new(2026, 3, 2, 12, 0, 0, DateTimeKind.Utc);
    public ServiceSettings Settings { get; init; } = new();
    public bool Debug { get; init; }

    /// <summary>Whether the system has a browser to open links in.</summary>
    public bool CanOpenLinks { get; init; } = true;

    /// <summary>
    /// How long a frame waits for real servers to answer, so that on the manual clock an answer comes in the same frame however
    /// busy the machine is. Only a server that is meant to hang wants a short one, for its requests to time out.
    /// </summary>
    public TimeSpan ServerPatience { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>
    /// Whether each frame waits for the file and background work that it has handed over, so that their results reach the game
    /// in the same frame however busy the machine is. Off for a game whose disk is held up on purpose.
    /// </summary>
    public bool DiskKeepsUp { get; init; } = true;

    /// <summary>Stands in for the disk when the game reads a whole file.</summary>
    public Func<string, string> ReadFile { get; init; } = File.ReadAllText;

    /// <summary>Leaves out the game's first scene, for looking at a few objects by themselves.</summary>
    public bool StartsEmpty { get; init; }
}
