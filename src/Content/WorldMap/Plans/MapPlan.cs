using Fivefold.Content.WorldMap.Props;
using Fivefold.Game.Progress.Rewards;
using Fivefold.Game.WorldMap;

namespace Fivefold.Content.WorldMap.Plans;

/// <summary>A chapter's map as its file in assets/Maps describes it. <see cref="MapBuilder"/> makes the template.</summary>
public sealed class MapPlan : DataAsset
{
    private readonly Lazy<MapLayout> _layout;
    private readonly Lazy<MapTerrain> _terrain;

    public MapPlan() => (_layout, _terrain) = (new(() => new MapLayout(this)), new(() => new MapTerrain(this)));

    public MapMover Mover { get; init; } = MapMover.Joystick;
    public required MapLook Look { get; init; }

    /// <summary>Leads from the squad's landing pad to the boss's lair.</summary>
    public required Patch Road { get; init; }

    /// <summary>Side paths. None may join the road on both sides of a check point.</summary>
    public List<Patch> Trails { get; init; } = [];

    /// <summary>In the order of the chapter's levels.</summary>
    public required List<CheckPointPlan> CheckPoints { get; init; }

    public List<HiddenRewardPlan> HiddenRewards { get; init; } = [];

    /// <summary>What rises out of the sea, beside the paths' own banks.</summary>
    public List<Patch> Land { get; init; } = [];

    /// <summary>Cut out of the land. A path that crosses it becomes a bridge.</summary>
    public List<Patch> Water { get; init; } = [];

    /// <summary>They keep clear of paths, shores and landmarks by themselves. One may stand on another that is listed before it.</summary>
    public List<Patch> Hills { get; init; } = [];

    public List<LandmarkPlan> Landmarks { get; init; } = [];

    /// <summary>Worked out once, on first use.</summary>
    public MapLayout Layout => _layout.Value;

    /// <inheritdoc cref="Layout"/>
    public MapTerrain Terrain => _terrain.Value;

    /// <summary>Gives a job that works out the layout and the terrain on any thread.</summary>
    public Action Survey()
    {
        // Landmarks are measured through the engine, which no other thread may touch.
        Landmarks.ForEach(landmark => _ = landmark.Radius);
        return () => Array.ForEach([.. Terrain.Cliffs, Terrain.Surf, Terrain.Shade], model => _ = model.Mesh);
    }
}

public enum MapMover
{
    Joystick,
    TapToWalk,
}

public sealed class CheckPointPlan
{
    /// <summary>The gate goes across the road where that passes nearest.</summary>
    public required MapPoint At { get; init; }

    public required Template<MinimapEnemy> Guard { get; init; }

    /// <summary>Two of these stand by the guard, and four by a boss.</summary>
    public Template? Escort { get; init; }

    public bool IsBoss { get; init; }
}

public sealed class HiddenRewardPlan
{
    /// <inheritdoc cref="HiddenReward.RewardId"/>
    public required string Id { get; init; }

    /// <summary>A clearing is made round it; lead a trail there.</summary>
    public required MapPoint At { get; init; }

    public required List<RewardData> Rewards { get; init; }
}

/// <summary>A prop that stands on whatever is at its place, or a row of them.</summary>
public sealed class LandmarkPlan
{
    public required Template Prop { get; init; }
    public required MapPoint At { get; init; }

    /// <summary>The end of a row, whose props face along it.</summary>
    public MapPoint? To { get; init; }

    /// <summary>Metres between the props of a row.</summary>
    public float Every { get; init; } = 4f;

    /// <summary>Degrees clockwise from facing the camera.</summary>
    public float Turn { get; init; }

    public float Scale { get; init; } = 1f;

    /// <summary>Hills make way for every other landmark.</summary>
    public bool IsOnHill { get; init; }

    public float Radius => field > 0f ? field : field = MapProps.RadiusOf(Prop) * Scale;
    public MapEdge Row => new(At.World, (To ?? At).World);

    /// <summary>In the world.</summary>
    public IEnumerable<Vector2> Places =>
        Enumerable.Range(0, (int)(Row.Length / Every) + 1).Select(i => Row.From + (Row.To - Row.From).Normalized() * i * Every);
}
