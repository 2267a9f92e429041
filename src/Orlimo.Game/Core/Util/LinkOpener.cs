namespace Pelk.Orlimo.Core.Util;

/// <summary>Opens a web address for a button.</summary>
public sealed class LinkOpener : Component
{
    public required string Link { get; init; }

    public void Open() => Engine.Device.OpenUrl(Link);
}
