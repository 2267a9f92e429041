namespace Pelk.Orlimo.Core.Profiles;

/// <summary>
/// A record's file is there but could not be read, for instance for want of permission. It is not damaged, so nothing is
/// done to it, and the game does not start on a profile that would overwrite it.
/// </summary>
public sealed class RecordUnreadableException(string file, Exception reason)
    : IOException($"The save record {file} cannot be read: {reason.Message.TrimEnd('.')}", reason);
