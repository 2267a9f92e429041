namespace Pelk.Orlimo.Headless;

/// <summary>The game did not do what whoever plays it was counting on.</summary>
public sealed class PlayException(string message) : Exception(message);
