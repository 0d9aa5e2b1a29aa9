namespace Fivefold.Content.Ui.Kit;

/// <summary>What a view may want of a card. The footer's tint colours its edge.</summary>
public sealed record CardParts(Image Back, Image Portrait, Image Footer, Image Frame);
