/*
 * Names the roles by which ragdolls are typed and looked up.
 */
namespace Pelk.Orlimo.Gameplay.Ragdolls;

public enum RagdollType
{
    Unknown = -1,
    Player = 0,
    VIP = 1,
    Shooter = 2,
}
