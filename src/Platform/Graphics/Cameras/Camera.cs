namespace Fivefold.Platform.Graphics.Cameras;

/// <summary>A perspective camera that fills the canvas. Of those that are running, the last enabled is the main one.</summary>
public sealed class Camera : Component
{
    public static Camera Main => MainOrNull ?? throw new InvalidOperationException("No camera is running.");

    public static Camera? MainOrNull => Engine.Current.Local<Stage>().Cameras is [.., var last] ? last : null;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 30f;

    /// <summary>How far things lean away for each unit of their height, so that a high camera sees faces and not only scalps.</summary>
    public float Lean { get; init; } = 0.3f;

    public float OutlineWidth { get; init; } = 0.05f;
    public Color Background { get; set; } = Color.Hex(0x15122B);

    /// <summary>Moves the picture and nothing else, for shakes.</summary>
    public Vector3 PictureOffset { get; set; }

    public CameraView View => new(Transform.Position, Transform.Rotation, FieldOfView, Lean);

    /// <inheritdoc cref="CameraView.WorldToViewport"/>
    public Matrix4x4 WorldToViewportMatrix => View.WorldToViewport;

    internal CameraView DrawnView => new(Transform.DrawPosition + PictureOffset, Transform.Rotation, FieldOfView, Lean);

    /// <inheritdoc cref="CameraView.ToViewport"/>
    public Vector3 WorldToViewportPoint(Vector3 world) => View.ToViewport(world);

    /// <inheritdoc cref="CameraView.ToViewport"/>
    public Vector3 WorldToScreenPoint(Vector3 world) => View.ToViewport(world) * new Vector3(Screen.Size, 1f);

    public Ray ViewportPointToRay(Vector2 viewport) => View.RayThrough(viewport);

    public Ray ScreenPointToRay(Vector2 screen) => View.RayThrough(screen / Screen.Size);

    protected override void OnEnabled() => Engine.Current.Local<Stage>().Cameras.Add(this);

    protected override void OnDisabled() => Engine.Current.Local<Stage>().Cameras.Remove(this);
}
