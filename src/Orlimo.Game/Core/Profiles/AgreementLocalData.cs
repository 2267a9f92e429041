/*
 * Keeps one consent answer per agreement type. Reading a type for the first time stores an
 * unanswered entry; signing overwrites the entry, saves, then tells the listeners.
 */
using System.Text.Json.Serialization;

namespace Pelk.Orlimo.Core.Profiles;

/// <summary>The player's consent answers.</summary>
public sealed class AgreementLocalData : LocalProfileData
{
    public event Action<AgreementType, Agreement>? onAgreementSignChanged;

    [JsonInclude, JsonPropertyName("agreements")]
    internal Dictionary<AgreementType, Agreement> Agreements { get; set; } = [];

    public override void OnGenerate() => Agreements = [];

    /// <summary>Stores an unanswered agreement when there is none yet.</summary>
    public Agreement GetAgreement(AgreementType type)
    {
        // TryAdd is true only for a new entry, so later reads write nothing.
        SaveIf(Agreements.TryAdd(type, new Agreement()));
        return Agreements[type];
    }

    public void SignAgreement(AgreementType type, bool value)
    {
        Agreements.TryAdd(type, new Agreement());
        Agreements[type].Sign(value);
        Save();
        // Raised even when the answer repeats the earlier one.
        onAgreementSignChanged?.Invoke(type, Agreements[type]);
    }
}
