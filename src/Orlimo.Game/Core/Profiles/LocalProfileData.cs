using Pelk.Platform.Storage;

namespace Pelk.Orlimo.Core.Profiles;

/// <summary>
/// A record kept in a JSON file, whose keys follow the order of its properties. Every container property has an initialiser,
/// which is what a file without that key loads as.
/// </summary>
public abstract class LocalProfileData : ProfileData
{
    /// <summary>Has the whole file rewritten in the background. A failure is logged.</summary>
    public void Save() => StoredIn().Write(ProfilePath.FileOf(name), FileText());

    /// <summary>Writes the file before it returns, so that the frames of a start-up do not depend on the disk's speed.</summary>
    public override Task SaveAsync()
    {
        try
        {
            StoredIn().WriteNow(ProfilePath.FileOf(name), FileText());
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

    private BackgroundWriter StoredIn() =>
        Files ?? throw new InvalidOperationException($"{name} was not loaded, so it has no file to be written to.");

    private string FileText() => Profile.Serialize<object>(this, indented: true) + "\n";
}
