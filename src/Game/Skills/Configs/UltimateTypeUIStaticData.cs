namespace Fivefold.Game.Skills.Configs;

public sealed class UltimateTypeUIStaticData : DataAsset
{
    public Dictionary<EUltimateSkillType, UltimateUIData> UltimateUIDatas { get; init; } = [];
}

/// <summary>The emblem of an ultimate stage and what lies behind it.</summary>
public sealed record UltimateUIData(Sprite TypeIcon, Sprite BGIcon);
