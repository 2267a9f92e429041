namespace Pelk.Orlimo.Desktop;

/// <summary>The game cannot run here. The message is for the player.</summary>
internal sealed class HostException(string message) : Exception(message);
