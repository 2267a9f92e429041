using System.Diagnostics.CodeAnalysis;

namespace Pelk.Orlimo.Services.AbTesting;

public sealed record AbTestContainer(string TestGroup, AbTestConfig AbTestConfig);

/// <summary>The groups that this build knows, by their label.</summary>
public sealed class AbTestRepository
{
    private readonly Dictionary<string, AbTestContainer> _byLabel = [];

    public required IReadOnlyList<AbTestContainer> abTestContainers { get; init; }

    /// <summary>Of two containers with one label, the later counts.</summary>
    public void Initialize()
    {
        foreach (var container in abTestContainers)
            _byLabel[container.TestGroup] = container;
    }

    public bool TryGetValue(string label, [NotNullWhen(true)] out AbTestContainer? container) =>
        _byLabel.TryGetValue(label, out container);

    public bool Contains(string label) => _byLabel.ContainsKey(label);
}
