namespace Fivefold.Content.Ui.Kit;

/// <summary>The frames that tiles and cards come in, for the rarities of heroes and of items alike.</summary>
public enum Grade { Common, Rare, Epic, Legendary }
