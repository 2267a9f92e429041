namespace Pelk.Orlimo.Core.Profiles;

/// <summary>
/// A record kept in a JSON file, whose keys follow the order of its properties. Every container property has an initialiser,
/// which is what a file without that key loads as.
/// </summary>
public abstract class LocalProfileData : ProfileData
{
    /// <summary>Has the whole file rewritten in the background. A failure is logged.</summary>
#pragma warning disable PK0001 // a save record reads and writes itself, wherever it is loaded or changed
    public void Save() => Engine.Current.Files.Write(ProfilePath.FileOf(name), FileText());
#pragma warning restore PK0001

    /// <summary>Writes the file before it returns, so that the frames of a start-up do not depend on the disk's speed.</summary>
    public override Task SaveAsync()
    {
        try
        {
#pragma warning disable PK0001 // a save record reads and writes itself, wherever it is loaded or changed
            Engine.Current.Files.WriteNow(ProfilePath.FileOf(name), FileText());
#pragma warning restore PK0001
            return Task.CompletedTask;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return Task.FromException(exception);
        }
    }

    public override void Reset()
    {
        OnGenerate();
        Save();
    }

    protected bool SaveIf(bool hasChanged)
    {
        if (hasChanged)
            Save();
        return hasChanged;
    }

    private string FileText() => Profile.Serialize<object>(this, indented: true) + "\n";
}
