namespace Pelk.Orlimo.Desktop;

/// <summary>The folder of the saves, held so that no second game can use it. The system lets go if this process dies.</summary>
internal sealed class DataFolder : IDisposable
{
    private readonly FileStream _lock;

    private DataFolder(string fullPath, FileStream lockFile) => (FullPath, _lock) = (fullPath, lockFile);

    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Orlimo");

    public string FullPath { get; }

    public static DataFolder Claim(string path)
    {
        try
        {
            string fullPath = Directory.CreateDirectory(path).FullName;
            File.Create(Path.Combine(fullPath, $"{Environment.ProcessId}.tmp"), 1, FileOptions.DeleteOnClose).Dispose();
            return new DataFolder(fullPath, Lock(fullPath));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new HostException($"the data folder \"{path}\" cannot be written: {exception.Message}");
        }
    }

    public void Dispose() => _lock.Dispose();

    private static FileStream Lock(string folder)
    {
        string path = Path.Combine(folder, "orlimo.lock");
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (BrokenLink(path) is { } reason)
        {
            throw new HostException($"the lock file \"{path}\" is a symbolic link that cannot be followed: {reason}");
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new HostException($"another game is already running on the data folder \"{folder}\".");
        }
    }

    /// <summary>Why a link in the lock's place cannot be followed, such as a link to itself; none for any other file.</summary>
    private static string? BrokenLink(string path)
    {
        try
        {
            if (new FileInfo(path).LinkTarget is not null)
                File.ResolveLinkTarget(path, returnFinalTarget: true);
            return null;
        }
        catch (IOException exception)
        {
            return exception.Message;
        }
    }
}
