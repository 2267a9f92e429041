namespace Pelk.Orlimo.Core.Shell;

/// <summary>The services that the older start-up brings up.</summary>
public sealed class GameServices
{
    public void Initialize() => Engine.Current.Sdks.Social.Initialize();
}
