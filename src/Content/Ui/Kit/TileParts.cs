namespace Fivefold.Content.Ui.Kit;

/// <summary>What a view may want of a tile. <paramref name="CountPlate"/> holds the count, and can be hidden with it.</summary>
public sealed record TileParts(Image Frame, Image Icon, Label Count, SceneObject CountPlate);
