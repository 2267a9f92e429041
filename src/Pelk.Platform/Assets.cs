namespace Pelk.Platform;

/// <summary>The <see cref="AssetLibrary"/> of the current run.</summary>
public static class Assets
{
    /// <inheritdoc cref="AssetLibrary.Sprite"/>
#pragma warning disable PK0001 // a run-wide helper serves whichever run is this thread's
    public static Sprite Sprite(string key) => Engine.Current.Assets.Sprite(key);

    /// <inheritdoc cref="AssetLibrary.Clip"/>
    public static AudioClip Clip(string key) => Engine.Current.Assets.Clip(key);
#pragma warning restore PK0001
}
