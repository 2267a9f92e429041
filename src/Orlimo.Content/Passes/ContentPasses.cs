using System.Collections.Concurrent;

namespace Pelk.Orlimo.Content.Passes;

/// <summary>Runs every <see cref="IContentPass"/> of this assembly.</summary>
public static class ContentPasses
{
    // The content folder does not change while the process runs, so one check serves every run that reads it.
    private static readonly ConcurrentDictionary<string, Lazy<string?>> Verdicts = new();

    /// <summary>The passes, in the order of their names.</summary>
    public static IReadOnlyList<IContentPass> All { get; } =
    [
        .. typeof(IContentPass).Assembly.GetTypes()
            .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(IContentPass)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (IContentPass)Activator.CreateInstance(type)!),
    ];

    public static List<ContentFault> FindFaults(GameContent content, IEnumerable<IContentPass>? passes = null) =>
        [.. (passes ?? All).SelectMany(pass => pass.Check(content))];

    /// <summary>Throws a <see cref="ContentException"/> that lists every fault, one to a line.</summary>
    public static void Enforce(GameContent content, IEnumerable<IContentPass>? passes = null)
    {
        if (Describe(FindFaults(content, passes)) is { } faults)
            throw new ContentException(faults);
    }

    /// <summary>
    /// As <see cref="Enforce"/>, once for the content folder of the current run: every later run of the process is given the
    /// first one's verdict.
    /// </summary>
    internal static void EnforceOnce(GameContent content)
    {
        var verdict = Verdicts.GetOrAdd(content.Folder, _ => new Lazy<string?>(() => Describe(FindFaults(content))));
        if (verdict.Value is { } faults)
            throw new ContentException(faults);
    }

    private static string? Describe(List<ContentFault> faults) =>
        faults.Count == 0 ? null : string.Join("; ", faults);
}
