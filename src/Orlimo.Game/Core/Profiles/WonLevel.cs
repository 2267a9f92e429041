using Pelk.Orlimo.Core.Definitions;
using static Pelk.Orlimo.Core.Definitions.GameModeData;

namespace Pelk.Orlimo.Core.Profiles;

/// <summary>A level that was won while its windows are still up: the mode, and the place where the player goes on.</summary>
public sealed record WonLevel(GameMode Mode, LevelPosition Next);
