namespace Pelk.Platform.Sdks.Social;

/// <summary>Writes to the log and sends nothing.</summary>
public sealed class StandInSocial : ISocialSdk
{
    public void Initialize() => Log.Info("[Social] started");
}
