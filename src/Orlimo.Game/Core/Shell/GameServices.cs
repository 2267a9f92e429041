namespace Pelk.Orlimo.Core.Shell;

/// <summary>The services that the older start-up brings up, in the run of the engine it is made with.</summary>
public sealed class GameServices(Engine engine)
{
    public void Initialize() => engine.Sdks.Social.Initialize();
}
