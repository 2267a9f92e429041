namespace Pelk.Orlimo.Core.Util;

/// <summary>Opens a web address for a button.</summary>
public sealed class LinkOpener : Component
{
    public required string link { get; init; }

    public void Open() => Engine.Device.OpenUrl(link);
}
