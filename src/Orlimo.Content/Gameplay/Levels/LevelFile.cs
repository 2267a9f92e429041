using Pelk.Orlimo.Content.Reading;
using Pelk.Orlimo.Gameplay.Hazards;

namespace Pelk.Orlimo.Content.Gameplay.Levels;

/// <summary>A sub-level as it is written in content/levels. docs/levels.md describes the format.</summary>
public sealed record LevelFile
{
    public static readonly Rect View = new(Vector2.Zero, new Vector2(9, 16));

    /// <summary>What the sub-level is about, for whoever edits it.</summary>
    public required string Idea { get; init; }

    public required Vector2 Player { get; init; }
    public required Vector2[] Vips { get; init; }
    public required Killer[] Killers { get; init; }
    public Span[] Blocks { get; set; } = [];
    public Span[] Ramps { get; set; } = [];
    public Span[] Steel { get; set; } = [];
    public Span[] Planks { get; set; } = [];
    public Span[] Spikes { get; set; } = [];
    public Vector2[] Crates { get; set; } = [];
    public Vector2[] Boulders { get; set; } = [];
    public Vector2[] Barrels { get; set; } = [];
    public Bouncer[] Trampolines { get; set; } = [];
    public Wind[] Winds { get; set; } = [];
    public Vector2? Key { get; init; }
    public float SlowMotion { get; set; } = 1.5f;

    /// <summary>The level teaches the drag.</summary>
    public bool Tutorial { get; init; }

    /// <summary>Throws that win, one after the other.</summary>
    public Throw[] Throws { get; set; } = [];

    /// <summary>Throws that win and collect the key.</summary>
    public Throw[] KeyThrows { get; set; } = [];

    public static bool Exists(string sceneName, GameContent content) =>
        sceneName.All(letter => char.IsAsciiLetterOrDigit(letter) || letter == '_')
        && File.Exists(Path.Combine(content.Folder, LevelCatalogue.FileOf(sceneName)));

    /// <summary>Reads a level. Whether it can end is checked with the rest of the content, at start-up.</summary>
    public static LevelFile Read(string sceneName) => ContentJson.Read<LevelFile>(LevelCatalogue.FileOf(sceneName));

    /// <param name="At">Where his feet are.</param>
    /// <param name="Aim">A point that his bullet passes through.</param>
    /// <param name="Time">Seconds from the start to his first shot.</param>
    public sealed record Killer(Vector2 At, Vector2 Aim, float Time = 2.5f, string Weapon = "pistol", string? Look = null);

    /// <summary>Two corners of a block, or the two ends of something long.</summary>
    public sealed record Span(Vector2 From, Vector2 To);

    /// <param name="At">The middle of its underside.</param>
    /// <param name="Angle">Which way it throws.</param>
    /// <param name="Speed">How fast a character leaves it.</param>
    public sealed record Bouncer(Vector2 At, float Angle = 90, float Speed = 12);

    public sealed record Wind(Vector2 From, Vector2 To, ForceArea.Direction Direction, float Force = 22);

    /// <param name="Time">Real seconds from the start to the release.</param>
    /// <param name="Angle">Degrees, counter-clockwise from the right.</param>
    /// <param name="Power">The share of a full drag.</param>
    public sealed record Throw(float Time, float Angle, float Power);
}
