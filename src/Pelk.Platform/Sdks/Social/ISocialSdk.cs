namespace Pelk.Platform.Sdks.Social;

public interface ISocialSdk
{
    /// <summary>Starts the SDK with its default settings.</summary>
    void Initialize();
}
