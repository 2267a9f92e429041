namespace Pelk.Orlimo.Services.Analytics;

/// <summary>Configuration that builds its lookup tables before its first use.</summary>
public interface IInitializable
{
    void Initialize();
}
