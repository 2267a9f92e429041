using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Economy;

namespace Pelk.Orlimo.Meta.Gatcha;

/// <summary>The level holds a key pickup.</summary>
public sealed class SpawnKeyMessage : EventBase;

/// <summary>The level's key was collected.</summary>
/// <param name="keysAfterLevel">How many gacha keys the player will hold once the level is won.</param>
public sealed class DropKeyMessage(int keysAfterLevel) : EventBase
{
    /// <summary>The keys will open a whole group of crates.</summary>
    public bool IsGatchaReady { get; set; } = keysAfterLevel >= GatchaWindow.KeysPerGroup;
}

public sealed class CrateItemUnlockMessage(ItemData itemData) : EventBase
{
    public ItemData ItemData => itemData;
}

public sealed class ExitGatchaMessage(bool skinReceived) : EventBase
{
    public bool isSkinReceived { get; set; } = skinReceived;
}
