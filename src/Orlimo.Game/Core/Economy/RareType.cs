/*
 * Grades rarity in a byte, spacing the values by ten.
 */
namespace Pelk.Orlimo.Core.Economy;

public enum RareType : byte
{
    None = 0,
    Common = 10,
    Epic = 20,
}
