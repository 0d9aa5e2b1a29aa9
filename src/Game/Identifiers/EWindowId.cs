namespace Fivefold.Game.Identifiers;

/// <summary>The window layer, between the screens and the popups, holds no window at present.</summary>
public enum EWindowId;
