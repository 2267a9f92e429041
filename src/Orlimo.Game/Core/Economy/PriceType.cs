/*
 * Names the ways a price can be set, with None as default.
 */
namespace Pelk.Orlimo.Core.Economy;

public enum PriceType : byte
{
    None,
    Hard,
    Soft,
    Ads,
}
