namespace Pelk.Orlimo.Core.Economy;

/// <summary>The names are stored in saves.</summary>
public enum ItemType : byte
{
    None,
    Skin,
    Soft,
    Hard,
    Key,
    Hammer,
    Cap,
    GatchaKey,
    Ad,
}
