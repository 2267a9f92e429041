namespace Pelk.Platform;

/// <summary>A content file that is missing or wrong. The message names the file and what is the matter.</summary>
public sealed class ContentException(string message, Exception? cause = null) : Exception(message, cause);
