namespace Fivefold.Game.Progress.Catalogues;

public sealed class ClassesStaticData : DataAsset
{
    public Dictionary<EClass, ClassData> Classes { get; init; } = [];
}

public sealed class ClassData
{
    public required EClass Id { get; init; }

    /// <summary>What a hero of this class brings to the squad.</summary>
    public required EBuffId BuffId { get; init; }

    public required string Name { get; init; }
    public required Sprite Icon { get; init; }
    public required string Description { get; init; }
}
