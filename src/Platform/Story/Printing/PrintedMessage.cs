namespace Fivefold.Platform.Story.Printing;

/// <summary>Who speaks: a character's id and, if they go by another name for now, that label. The default is nobody.</summary>
public readonly record struct Author(string? Id, string? Label = null);

public readonly record struct PrintedMessage(string Text, Author Author = default);
