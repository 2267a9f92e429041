namespace Pelk.Platform;

/// <summary>A content file that is missing or wrong. The message names the file and what is the matter.</summary>
public sealed class ContentException(string message, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>
    /// The file that the message is about and begins with, when it is one file. Unless it <see cref="IsMissing"/>, the fault
    /// is in the file itself, whichever file named it.
    /// </summary>
    public string? File { get; init; }

    /// <summary>The file is not there: the fault may as well be in whatever names it.</summary>
    public bool IsMissing { get; init; }

    /// <summary>The <paramref name="file"/> is wrong in itself.</summary>
    public static ContentException In(string file, string problem, Exception? cause = null) =>
        new($"{file}: {problem}", cause) { File = file };

    /// <summary>The <paramref name="file"/> is not there.</summary>
    public static ContentException Missing(string file) => new($"{file} is missing") { File = file, IsMissing = true };
}
