namespace Fivefold.Game.Identifiers;

/// <summary>The pieces that several screens share.</summary>
public enum EScreenElementId { NavigationButtons }
