namespace Fivefold.Platform.Graphics.Renderers;

/// <summary>Shows a model: at rest, in an animator's pose, or at a baked frame. Renderers of one model are drawn together.</summary>
public sealed class MeshRenderer(Model? model = null) : Renderer
{
    /// <summary>How far a pose may reach beyond the model at rest.</summary>
    private const float PoseAllowance = 1.5f;

    public Model? Model { get; set; } = model;
    public Surface Surface { get; init; }
    public Animator? Animator { get; init; }

    /// <summary>Shown in place of the model, at the frame that the material's pixel offset and texture index name.</summary>
    public BakedModel? Baked { get; set; }

    /// <summary>Blended into the baked frame during a crossfade.</summary>
    public OutgoingFrame Outgoing { get; set; }

    /// <summary>Shown flat in this colour wherever something else stands in front of the model; clear for not at all.</summary>
    public Color SeenThrough { get; set; }

    /// <summary>The radius of a blob shadow on the ground below the object; 0 for none.</summary>
    public float Shadow { get; set; }

    /// <summary>Running, and at least partly in the main camera's view. Needs no window.</summary>
    public bool IsVisible => IsRunning && Mesh is { } mesh && Camera.MainOrNull is { } camera && IsIn(camera.View, mesh, Transform.LocalToWorld);

    private Mesh? Mesh => (Baked?.Model ?? Model)?.Mesh;

    protected internal override void Draw(DrawList list)
    {
        var color = Material.FadedColor;
        if (Mesh is not { } mesh || color.A <= 0f)
            return;

        var placement = Transform.LocalToWorld with { Translation = Transform.DrawPosition };
        if (Shadow > 0f)
            list.AddShadow(placement.Translation, Shadow * Transform.WorldScale.X, color.A * Maths.InverseLerp(-1.5f, -0.2f, placement.M42));
        if (!IsIn(list.View, mesh, placement))
            return;

        var posePixel = Baked is not null ? Baked.PixelOf(Material.TextureIndex, Material.PixelOffset)
            : Animator is not null ? list.AddPose(Animator.Pose)
            : 0f;
        var style = new MeshStyle(mesh, Surface, IsPosed: Baked is null && Animator is not null, Baked, IsCrossfading: Outgoing.Weight > 0f, SeenThrough);
        list.AddMesh(style, placement, color, Material.HitColor, Material.Glow, posePixel, Outgoing);
    }

    protected override void Prepare()
    {
        _ = Model?.Mesh;
        _ = Baked?.RowsPerTexture;
    }

    private bool IsIn(in CameraView view, Mesh mesh, in Matrix4x4 placement)
    {
        var scale = Vector3.Abs(Transform.WorldScale);
        var radius = mesh.Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        return view.Sees(Vector3.Transform(mesh.Bounds.Center, placement), Baked is null && Animator is null ? radius : radius * PoseAllowance);
    }
}
