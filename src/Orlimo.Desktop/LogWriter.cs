/*
 * Sends each log line to standard error and to a file in the data folder. The constructor sets the
 * last log aside before it creates the new one. Write and Dispose share one lock, and after
 * Dispose lines go to standard error alone.
 */
using System.Globalization;
using System.Text;

namespace Pelk.Orlimo.Desktop;

/// <summary>Writes the log to standard error and to the data folder, where that of the run before is kept too.</summary>
internal sealed class LogWriter : IDisposable
{
    private readonly Lock _lock = new();
    private FileStream? _file;

    public LogWriter(DataFolder folder)
    {
        string path = Path.Combine(folder.FullPath, "orlimo.log");
        try
        {
            if (File.Exists(path))
                File.Move(path, Path.ChangeExtension(path, "previous.log"), overwrite: true);
            // With no buffer, each line is handed to the system as it is written, so a crash does
            // not lose the lines before it.
            _file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new HostException($"the log cannot be written: {exception.Message}");
        }
    }

    public void Write(LogEntry entry)
    {
        string line = string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:HH:mm:ss.fff} {entry}{Environment.NewLine}");
        lock (_lock)
        {
            Console.Error.Write(line);
            try
            {
                _file?.Write(Encoding.UTF8.GetBytes(line));
            }
            catch (IOException exception)
            {
                Console.Error.WriteLine($"The log file ends here: {exception.Message}");
                // Lock lets the thread that holds it enter again. Clearing the file here means the
                // failure is reported once.
                Dispose();
            }
        }
    }

    public void Dispose()
    {
        lock (_lock)
        {
            _file?.Dispose();
            _file = null;
        }
    }
}
