namespace Pelk.Platform;

public static class UniqueId
{
    /// <summary>
    /// A random GUID that, unlike one from <see cref="Rng"/>, does not come again in the next run with the same seed.
    /// </summary>
    /// <remarks>The system's generator of secure random numbers would load a cryptography library of several megabytes.</remarks>
    public static string New() => Guid.NewGuid().ToString();

    /// <summary>True only for the form that <see cref="New"/> gives, which is safe in a file name and in a header.</summary>
    public static bool IsValid(string? text) => Guid.TryParseExact(text, "D", out var guid) && guid.ToString() == text;
}
