/*
 * Keeps one A/B assignment in the profile. CacheAbTestData replaces it and saves, the read-only
 * properties read through to it, and an inactive assignment with empty ids stands in until one is
 * cached.
 */
using System.Text.Json.Serialization;
using Pelk.Orlimo.Services.AbTesting;

namespace Pelk.Orlimo.Core.Profiles;

/// <summary>The last A/B assignment, for the runs in which the server cannot be reached.</summary>
public sealed class AbTestLocalData : LocalProfileData
{
    [JsonInclude, JsonPropertyName("abTestData")]
    public AbTestData AbTestData { get; internal set; } = GetDummyAbTestData();

    [JsonIgnore] public bool IsActive => AbTestData.Active;
    [JsonIgnore] public string? GroupLabel => AbTestData.GroupLabel;
    [JsonIgnore] public string? GroupId => AbTestData.AbTestId;

    public static AbTestData GetDummyAbTestData() => new() { AbTestId = "", GroupLabel = "", Active = false };

    public override void OnGenerate() => AbTestData = GetDummyAbTestData();

    public void CacheAbTestData(AbTestData abTestData)
    {
        AbTestData = abTestData;
        Save();
    }

    public void ClearAbTestData()
    {
        // An empty label counts as already cleared, so a repeated call writes no file.
        if (!string.IsNullOrEmpty(GroupLabel))
            CacheAbTestData(GetDummyAbTestData());
    }
}
