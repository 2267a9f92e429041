namespace Pelk.Orlimo.Monetisation.Advertising;

/// <summary>Passes what the player has agreed to on to the ad networks.</summary>
public abstract class MediationAdapter : Component
{
    public abstract void Initialize();

    public abstract bool IsPersonalized();
}
