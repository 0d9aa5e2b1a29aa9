namespace Fivefold.Game.WorldMap.Cameras;

/// <summary>Something that the map camera can frame.</summary>
public interface ICameraTarget
{
    /// <summary>The share of the way to the camera point that the camera covers in a second, at its present pace.</summary>
    float Speed { get; }

    /// <summary>A turn takes 1 / this many seconds.</summary>
    float AngleSpeed { get; }

    /// <summary>What the camera looks at.</summary>
    Transform Target { get; }

    /// <summary>Where the camera goes.</summary>
    Transform CameraPoint { get; }
}

/// <summary>A check point's close framing; the members mean what those of <see cref="ICameraTarget"/> do.</summary>
public interface ILevelPointCameraTarget
{
    float LevelSpeed { get; }
    float LevelAngleSpeed { get; }
    Transform LevelTarget { get; }
    Transform LevelCameraPoint { get; }
}
