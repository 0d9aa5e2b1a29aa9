namespace Fivefold.Platform.Graphics.Cameras;

/// <summary>What a camera sees at one moment.</summary>
public readonly struct CameraView
{
    private const float Near = 1f, Far = 400f;

    private readonly Matrix4x4 _worldToView;
    private readonly Matrix4x4 _viewToWorld;

    /// <summary>Half the width and height of the view, one unit ahead.</summary>
    private readonly Vector2 _spread;

    /// <summary>How far beyond a side of the view the centre of a unit ball may lie and still show.</summary>
    private readonly Vector2 _margin;

    public CameraView(Vector3 position, Quaternion rotation, float fieldOfView, float lean)
    {
        Rotation = rotation;
        var away = rotation.Rotate(Vector3.Forward).Flat().Normalized() * lean;
        var shear = Matrix4x4.Identity with { M21 = away.X, M23 = away.Z };
        Unlean = Matrix4x4.Identity with { M21 = -away.X, M23 = -away.Z };
        _viewToWorld = Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position) * Unlean;
        _worldToView = shear * Matrix4x4.CreateTranslation(-position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));
        _spread = new Vector2(Screen.Width / Screen.Height, 1f) * MathF.Tan(fieldOfView * Maths.DegToRad / 2f);
        _margin = Vector2.SquareRoot(Vector2.One + _spread * _spread) * (1f + lean);
    }

    public Quaternion Rotation { get; }

    /// <summary>Cancels the lean, for things that must stay round on the screen.</summary>
    public Matrix4x4 Unlean { get; }

    public Vector3 Eye => _viewToWorld.Translation;

    /// <summary>The step in the world that shows as one unit to the right.</summary>
    public Vector3 Right => new(_viewToWorld.M11, _viewToWorld.M12, _viewToWorld.M13);

    /// <summary>The step in the world that shows as one unit upwards.</summary>
    public Vector3 Up => new(_viewToWorld.M21, _viewToWorld.M22, _viewToWorld.M23);

    /// <summary>After the division by w, x and y run from 0 to 1 across the view, and z is negative behind the camera.</summary>
    public Matrix4x4 WorldToViewport => _worldToView * new Matrix4x4(
        0.5f / _spread.X, 0f, 0f, 0f,
        0f, 0.5f / _spread.Y, 0f, 0f,
        0.5f, 0.5f, 0f, 1f,
        0f, 0f, 1f, 0f);

    /// <summary>After the division by w, all three axes run from -1 to 1.</summary>
    public Matrix4x4 WorldToClip => _worldToView * new Matrix4x4(
        1f / _spread.X, 0f, 0f, 0f,
        0f, 1f / _spread.Y, 0f, 0f,
        0f, 0f, (Far + Near) / (Far - Near), 1f,
        0f, 0f, -2f * Far * Near / (Far - Near), 0f);

    /// <summary>z is the distance ahead of the camera.</summary>
    public Vector3 ToViewport(Vector3 world)
    {
        var view = Vector3.Transform(world, _worldToView);
        return new Vector3(view.XY() / (_spread * view.Z) / 2f + new Vector2(0.5f), view.Z);
    }

    public Vector3 FromViewport(Vector2 viewport, float distance) =>
        Vector3.Transform(new Vector3((viewport * 2f - Vector2.One) * _spread, 1f) * distance, _viewToWorld);

    public Ray RayThrough(Vector2 viewport) => new(Eye, Vector3.Normalize(FromViewport(viewport, Far) - Eye));

    /// <summary>Whether any of a ball may show; it errs towards yes.</summary>
    public bool Sees(Vector3 centre, float radius)
    {
        var view = Vector3.Transform(centre, _worldToView);
        return view.Z > -radius && Vector2.LessThanOrEqualAll(Vector2.Abs(view.XY()), _spread * view.Z + _margin * radius);
    }

    /// <summary>The unit step that crosses a direction at a right angle on the screen.</summary>
    public Vector3 Across(Vector3 direction)
    {
        var along = Vector3.TransformNormal(direction, _worldToView).XY().Normalized();
        return along == Vector2.Zero ? Right : Right * along.Y - Up * along.X;
    }

    /// <summary>The (x, z) rectangle round what shows of a level plane, up to <paramref name="reach"/> from the camera.</summary>
    public Rect Footprint(float height = 0f, float reach = Far)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 4; corner++)
        {
            var ray = RayThrough(new Vector2(corner & 1, corner >> 1));
            var distance = ray.TryHitGround(out var hit, height) ? Vector3.Distance(hit, Eye) : reach;
            var point = ray.PointAt(MathF.Min(distance, reach)).XZ();
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }
        return Rect.Between(min, max);
    }
}
