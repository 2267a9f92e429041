namespace Pelk.Orlimo.Core.Profiles;

/// <summary>One record of the player's persistent state.</summary>
public abstract class ProfileData
{
    /// <summary>The record's file name, without its extension.</summary>
    protected string name { get; private set; } = "";

    public void SetFilename(string generatedName) => name = generatedName;

    public virtual Task SaveAsync() => Engine.Current.Routines.After(Wait.Frame);

    /// <summary>Returns the record to what a new profile holds.</summary>
    public abstract void Reset();

    /// <summary>Runs after the record has been read or generated.</summary>
    public virtual void OnLoaded() { }

    /// <summary>Fills the record with what a new profile holds.</summary>
    public abstract void OnGenerate();
}
