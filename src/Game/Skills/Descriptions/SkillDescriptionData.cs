namespace Fivefold.Game.Skills.Descriptions;

/// <summary>One effect in words: whom it reaches, and what it does to them.</summary>
public readonly record struct SkillDescriptionData(string MainDescription, string AdditionalDescription);
