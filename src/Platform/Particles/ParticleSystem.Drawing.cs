namespace Fivefold.Platform.Particles;

public sealed partial class ParticleSystem
{
    public Shape Shape { get; init; } = Shape.Glow;

    /// <summary>Shown in place of the shape.</summary>
    public Sprite? Sprite { get; init; }

    /// <summary>Shown in place of the shape. Models are solid, so they shrink where a shape would fade.</summary>
    public Model? Model { get; init; }

    public ParticleFacing Facing { get; init; }

    /// <summary>When facing its motion, a particle is longer by the way that it makes in this many seconds.</summary>
    public float Stretch { get; init; }

    /// <summary>0 adds light to what is behind; 1 paints over it.</summary>
    public float Cover { get; init; } = 0.8f;

    /// <summary>How white-hot the middle of a shape is, or how far a model ignores the light.</summary>
    public float Core { get; init; }

    /// <summary>Multiplies the size.</summary>
    public Curve? SizeOverLife { get; init; }

    /// <summary>Multiplies the start colour.</summary>
    public Gradient ColorOverLife { get; init; } = Gradient.FadeOut;

    internal override bool NeedsCamera => Facing != ParticleFacing.Canvas;

    protected internal override void Draw(DrawList list)
    {
        if (ParticleCount == 0)
            return;

        var space = IsLocal ? Transform.LocalToWorld with { Translation = Transform.DrawPosition } : Matrix4x4.Identity;
        var (scale, tint) = (IsLocal ? Transform.WorldScale.X : 1f, Material.FadedColor);
        foreach (ref readonly var particle in _particles.AsSpan(0, ParticleCount))
        {
            var life = particle.Age / particle.Lifetime;
            var position = Vector3.Transform(particle.Position, space);
            var size = particle.Size * scale * (SizeOverLife?.Evaluate(life) ?? 1f);
            if (NeedsCamera && !list.View.Sees(position, size + 1f))
                continue;

            var color = particle.Color * ColorOverLife.Evaluate(life) * tint;
            if (Model is null)
                DrawShape(list, position, Vector3.TransformNormal(particle.Velocity, space), size / 2f, particle.Angle, color);
            else
                DrawModel(list, Model.Mesh, position, size * color.A, particle.Angle, color.WithAlpha(1f));
        }
    }

    protected override void Prepare() => _ = Model?.Mesh;

    private void DrawModel(DrawList list, Mesh mesh, Vector3 position, float size, float angle, Color color)
    {
        var tumble = Matrix4x4.CreateFromQuaternion(Quaternion.Euler(angle, angle * 0.7f, 0f));
        var placement = (Matrix4x4.CreateScale(size) * tumble * list.View.Unlean) with { Translation = position };
        if (size > 0f)
            list.AddMesh(new MeshStyle(mesh, IsEffect: true), placement, color, glow: Core);
    }

    private void DrawShape(DrawList list, Vector3 position, Vector3 velocity, float radius, float angle, Color color)
    {
        var paint = new QuadPaint(color, Cover, Core);
        if (Facing == ParticleFacing.Motion)
        {
            var along = velocity.Normalized() * radius + velocity * Stretch / 2f;
            list.Quads(QuadLayer.Air, Sprite).Add(Shape, position, list.View.Across(velocity) * radius, along, paint);
            return;
        }

        var (layer, centre, right, up) = Facing switch
        {
            ParticleFacing.Ground => (QuadLayer.Ground, position with { Y = DrawList.DecalLift }, Vector3.Right, Vector3.Forward),
            ParticleFacing.Canvas => (QuadLayer.Canvas, position with { Z = 0f }, Vector3.Right, Vector3.Up),
            _ => (QuadLayer.Air, position, list.View.Right, list.View.Up),
        };
        var (sin, cos) = MathF.SinCos(angle * Maths.DegToRad);
        list.Quads(layer, Sprite).Add(Shape, centre, (right * cos + up * sin) * radius, (up * cos - right * sin) * radius, paint);
    }
}
