namespace Pelk.Orlimo.Core.Definitions;

/// <summary>What the progress screens show for a level pack.</summary>
public sealed record LevelDefData(GameLevelsDefinitionData RelativeDef, Sprite VipIcon);
