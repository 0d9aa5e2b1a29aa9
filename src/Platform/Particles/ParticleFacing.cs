namespace Fivefold.Platform.Particles;

public enum ParticleFacing
{
    Camera,

    /// <summary>Faces the camera and points along its motion.</summary>
    Motion,

    /// <summary>Lies on the ground below its position.</summary>
    Ground,

    /// <summary>Positions and sizes are on the canvas, over the user interface.</summary>
    Canvas,
}
