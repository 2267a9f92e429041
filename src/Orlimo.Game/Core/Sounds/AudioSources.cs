using Pelk.Orlimo.Core.Di;

namespace Pelk.Orlimo.Core.Sounds;

/// <summary>The two audio sources that last for the whole run.</summary>
public sealed class AudioSources : Component, IInjectable
{
    public required AudioSource UI { get; init; }
    public required AudioSource Music { get; init; }
}
