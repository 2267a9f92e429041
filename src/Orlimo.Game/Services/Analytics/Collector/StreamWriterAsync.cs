using System.Text;
using Pelk.Platform.Storage;

namespace Pelk.Orlimo.Services.Analytics.Collector;

/// <summary>
/// A file of lines that is appended to through a small buffer. It lives on the background queue: the updates and
/// <see cref="Dispose"/> put their work there, and everything else must be called from there.
/// </summary>
public sealed class StreamWriterAsync<T>(string path, int queueLimit, BackgroundQueue queue) : IDisposable where T : notnull
{
    private readonly List<string> _buffer = [];
    private readonly WriteFailureLog _failureLog = new(path);
    private volatile bool _hasBuffered;

    public void Append(T item)
    {
        _buffer.Add(item.ToString() ?? "");
        _hasBuffered = true;
        if (_buffer.Count >= queueLimit)
            Flush();
    }

    /// <summary>Has the buffered lines written.</summary>
    public void Update()
    {
        if (_hasBuffered)
            queue.Enqueue(Flush);
    }

    /// <summary>Has the buffered lines written, and also those that are still on their way through the queue.</summary>
    public void ForceUpdate() => queue.Enqueue(Flush);

    public void Dispose() => ForceUpdate();

    /// <summary>Reads what is on disk; a missing file reads as empty.</summary>
    public TextReader OpenText() => File.Exists(path) ? File.OpenText(path) : TextReader.Null;

    /// <summary>
    /// Takes one copy of each of these lines out of the buffer or the file, and deletes a file that is left empty.
    /// </summary>
    public void Delete(IEnumerable<string> lines)
    {
        var unwanted = lines.CountBy(line => line).ToDictionary();
        _buffer.RemoveAll(IsUnwanted);
        _hasBuffered = _buffer.Count > 0;
        if (!File.Exists(path))
            return;

        var kept = File.ReadLines(path).Where(line => !IsUnwanted(line)).ToList();
        if (kept.Count == 0)
            File.Delete(path);
        else
            AtomicFile.Write(path, Join(kept));

        bool IsUnwanted(string line) => unwanted.TryGetValue(line, out int left) && (unwanted[line] = left - 1) >= 0;
    }

    private static string Join(List<string> lines) => string.Join('\n', lines) + '\n';

    private static bool EndsInsideALine(FileStream file)
    {
        if (file.Length == 0)
            return false;

        file.Seek(-1, SeekOrigin.End);
        return file.ReadByte() != '\n';
    }

    // Lines that cannot be written stay in the buffer, for the next update to try again.
    private void Flush()
    {
        if (_buffer.Count == 0)
            return;

        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using var file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.Read, bufferSize: 0);

            // A line that a crash cut off must not swallow the next one.
            string lead = EndsInsideALine(file) ? "\n" : "";
            long length = file.Length;
            try
            {
                file.Write(Encoding.UTF8.GetBytes(lead + Join(_buffer)));
            }
            catch
            {
                // A full disk may have taken some of the lines, which the next try writes again.
                file.SetLength(length);
                throw;
            }
        }
        catch (Exception exception) when (WriteFailureLog.IsExpected(exception))
        {
            _failureLog.Failed(exception);
            return;
        }

        _failureLog.Succeeded();
        _buffer.Clear();
        _hasBuffered = false;
    }
}
