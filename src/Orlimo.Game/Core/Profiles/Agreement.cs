using System.Text.Json.Serialization;

namespace Pelk.Orlimo.Core.Profiles;

public enum AgreementType
{
    /// <summary>The privacy policy and the terms of service.</summary>
    PPTOS = 1,

    /// <summary>Targeted advertising.</summary>
    IDFA = 2,

    AgeRestriction = 4,
}

/// <summary>One stored consent answer.</summary>
public sealed class Agreement
{
    [JsonInclude, JsonPropertyName("userAnswered")]
    public bool HasUserAnswered { get; internal set; }

    [JsonInclude, JsonPropertyName("sign")]
    public bool GetSign { get; internal set; }

    /// <summary>When the last answer was given, in unix seconds.</summary>
    [JsonInclude, JsonPropertyName("timestamp")]
    public long GetTimestamp { get; internal set; }

    public static long GetUtcNowTimestamp() => Clock.UnixSeconds;

    public void Sign(bool value) => (HasUserAnswered, GetSign, GetTimestamp) = (true, value, GetUtcNowTimestamp());
}
