namespace Pelk.Orlimo.Services.Settings;

/// <summary>
/// A settings file that cannot be used. The message is one line, and never repeats a value, which may be a secret.
/// </summary>
public sealed class SettingsException(string message) : Exception(message.ReplaceLineEndings(" "));
