using Pelk.Orlimo.Core.Di;
using Pelk.Platform.Storage;

namespace Pelk.Orlimo.Core.Profiles;

/// <summary>One record of the player's persistent state. The root binds each under its class, so its readers take it injected.</summary>
public abstract class ProfileData : IInjectable
{
    /// <summary>The record's file name, without its extension.</summary>
    protected string name { get; private set; } = "";

    /// <summary>The files of the run that loaded the record, which it is written to.</summary>
    protected BackgroundWriter? Files { get; private set; }

    public void SetFilename(string generatedName) => name = generatedName;

    /// <summary>Set once, as the record is loaded.</summary>
    public void KeepIn(BackgroundWriter files) => Files = files;

    public virtual Task SaveAsync() => Task.CompletedTask;

    /// <summary>Returns the record to what a new profile holds.</summary>
    public abstract void Reset();

    /// <summary>Runs after the record has been read or generated.</summary>
    public virtual void OnLoaded() { }

    /// <summary>Fills the record with what a new profile holds.</summary>
    public abstract void OnGenerate();

    /// <summary>
    /// Puts back, from a new profile's defaults, the entries that a record read from its file lacks and the game cannot do
    /// without, such as the progress of a game mode. Answers the keys it filled, none for a sound record.
    /// </summary>
    public virtual IReadOnlyList<string> FillMissingDefaults() => [];

    /// <summary>
    /// Brings the values of a record read from its file that no play can leave into their range, such as an amount below 0.
    /// Answers what it changed, each as what was stored and what it is read as.
    /// </summary>
    public virtual IReadOnlyList<string> BringIntoRange() => [];
}
