/*
 * Looks up each customized character of the loaded scenes by its name key at start, and hands the
 * data found to its ragdoll. Without a data holder nothing is done; an empty key is logged, and a
 * key without data is passed over silently.
 */
using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Gameplay.Levels;
using Pelk.Orlimo.Gameplay.Outfits;

namespace Pelk.Orlimo.Gameplay.Ragdolls;

/// <summary>Gives each ragdoll the name, role and layer of the character that it says it is.</summary>
public sealed class AutoCharacterInitializeController : MonoGameplayController
{
    public CharactersDataHolder? CharactersDataHolder { get; init; }

    protected override void OnStart()
    {
        if (CharactersDataHolder is null)
            return;

#pragma warning disable PK0001 // the parts of one scene meet only there
        foreach (var character in Engine.Scenes.FindAll<CustomizedCharacter>())
#pragma warning restore PK0001
        {
            if (string.IsNullOrEmpty(character.NameKey))
                Log.Warning($"{character.Object.Name} not have nameKey!");
            else if (CharactersDataHolder.GetCharacterDataByNameKey(character.NameKey) is { } data)
                Apply(character.RagdollBehaviour, data);
        }
    }

    private void Apply(RagdollBehaviour ragdoll, CharacterData data)
    {
        ragdoll.Object.Name = $"{data.NameKey}_{data.RagdollType}";
        ragdoll.InitRagdollCharacter(data);
        // Name and type are set by now; a type without a layer name leaves only the layers as they
        // were.
        if (GameHelper.GetLayerNameByRagdollType(_settings, data.RagdollType) is not { } mask)
            return;

        // A contact reports the layer of the one object that struck, so limbs need it too.
        foreach (var part in ragdoll.Object.SelfAndDescendants())
            part.Layer = mask.ToLayer();
    }
}
