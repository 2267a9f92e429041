namespace Pelk.Orlimo.Services.Geo;

/// <summary>Where the geo service places the player.</summary>
public sealed class GeoData
{
    public string? Country { get; init; }
    public string? Region { get; init; }
    public string? City { get; init; }

    /// <summary>Latitude and longitude.</summary>
    public float[]? Ll { get; init; }

    public int Metro { get; init; }
    public int Zip { get; init; }

    /// <summary>The two-letter country code.</summary>
    public string? Alpha2 { get; init; }

    public override string ToString() =>
        $"country: {Country}; region: {Region}; city: {City}; metro: {Metro}; zip: {Zip}; alpha2: {Alpha2}";
}
