namespace Pelk.Platform;

/// <summary>The <see cref="AssetLibrary"/> of the current run.</summary>
public static class Assets
{
    /// <inheritdoc cref="AssetLibrary.Sprite"/>
    public static Sprite Sprite(string key) => Engine.Current.Assets.Sprite(key);

    /// <inheritdoc cref="AssetLibrary.Clip"/>
    public static AudioClip Clip(string key) => Engine.Current.Assets.Clip(key);
}
