namespace Fivefold.Game.WorldMap.Cameras;

/// <summary>What the pointer does on the map.</summary>
public interface IMiniMapInput
{
    /// <summary>The point on the ground under a click.</summary>
    event Action<Vector3>? OnTap;

    /// <summary>A drag, in pixels since the last event.</summary>
    event Action<Vector3>? OnUpdatePosition;

    /// <summary>Positive zooms out.</summary>
    event Action<float>? OnUpdateZoom;

    /// <summary>A turn of the map, in degrees.</summary>
    event Action<float>? OnUpdateAngle;
}
