using Pelk.Orlimo.Content.Passes;
using Pelk.Orlimo.Services.Settings;
using Pelk.Platform.Sdks.Ads;

namespace Pelk.Orlimo.Content;

/// <summary>The one way into the game, for the window and for the host without one.</summary>
public static class GameLauncher
{
    /// <summary>The content folder beside the program, shared by every run of the process.</summary>
    public static AssetLibrary Assets { get; } = new(Path.Combine(AppContext.BaseDirectory, "content"));

    /// <summary>The game's scenes, built from the content of whichever run loads them.</summary>
    public static SceneCatalog Scenes { get; } = new();

    /// <summary>
    /// Runs the content passes for a run that is yet to start, so that a host can refuse the content before it opens a window
    /// or a sound device; <see cref="Launch"/> then takes the verdict.
    /// </summary>
    /// <exception cref="ContentException">The content breaks a rule.</exception>
    public static void Check(EngineOptions options, bool debug)
    {
        using var engine = new Engine(options);
        var content = new GameContent(debug, options.Assets.Folder);
        GameContent.Current = content;
        ContentPasses.EnforceOnce(content);
    }

    /// <summary>
    /// Starts a run on the calling thread. Its first scene arrives with the first frame. Content that breaks a rule stops it
    /// here, with a <see cref="ContentException"/> that names each file and key.
    /// </summary>
    public static Engine Launch(LaunchOptions options)
    {
        var content = new GameContent(options.Debug, options.Engine.Assets.Folder);
        var engine = new Engine(options.Engine);

        GameContent.Current = content;
        try
        {
            ContentPasses.EnforceOnce(content);
        }
        catch (ContentException)
        {
            engine.Dispose();
            throw;
        }

        ServiceSettings.Current = options.Settings;
        engine.Device.IsOnline = options.Settings.Online;
        engine.Sdks.Ads = new StandInAds { Mode = options.Settings.Ads };
        if (!options.StartsEmpty)
            engine.Scenes.Load(SceneCatalog.FirstScene);
        return engine;
    }
}
