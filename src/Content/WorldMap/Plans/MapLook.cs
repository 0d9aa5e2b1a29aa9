namespace Fivefold.Content.WorldMap.Plans;

/// <summary>What a map is made of.</summary>
public sealed class MapLook
{
    /// <summary>A ground pattern, as are <see cref="Land"/> and <see cref="Sea"/>.</summary>
    public required string Road { get; init; }

    public required string Land { get; init; }
    public required string Sea { get; init; }

    /// <summary>Multiplies the land's pattern on hills, the more the higher they are.</summary>
    public Color HillTint { get; init; } = Color.White;

    /// <summary>Multiplies the road's pattern, to lift a battle ground's quiet colours.</summary>
    public float RoadBrightness { get; init; } = 1f;

    /// <summary>Multiplies the grounds towards the corners of the view.</summary>
    public Color Vignette { get; init; } = new(0.6f, 0.58f, 0.76f);

    /// <summary>Where the sea meets the land.</summary>
    public required Color Foam { get; init; }

    /// <summary>A cliff's lip, then its layers from the top down.</summary>
    public required List<Color> Cliff { get; init; }

    /// <summary>Metres by which shores and hills stray from their plan; 0 for masonry.</summary>
    public float Roughness { get; init; } = 1f;

    public required Color Kerb { get; init; }

    /// <summary>Of a bridge.</summary>
    public required Color Railing { get; init; }

    /// <summary>Strewn over the land. List one twice to see it twice as often.</summary>
    public required List<Template> Props { get; init; }

    /// <summary>The share of the land's cells that hold a prop.</summary>
    public float Density { get; init; } = 0.55f;

    /// <summary>Strewn thinly over the sea.</summary>
    public List<Template> Flotsam { get; init; } = [];

    /// <summary>Follows the camera.</summary>
    public Template? Weather { get; init; }
}
