/*
 * Stores a single index, 0 in a new profile; SetLastPoolIndex keeps the value as given and saves
 * on every call.
 */
using System.Text.Json.Serialization;

namespace Pelk.Orlimo.Core.Profiles;

/// <summary>The gacha pool that was used last.</summary>
public sealed class GatchaLocalData : LocalProfileData
{
    [JsonInclude] public int LastPoolIndex { get; internal set; }

    public override void OnGenerate() => LastPoolIndex = 0;

    public void SetLastPoolIndex(int value)
    {
        LastPoolIndex = value;
        Save();
    }
}
