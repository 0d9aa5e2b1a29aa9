namespace Fivefold.Platform.Graphics.Renderers;

/// <summary>Strews models over the endless ground, at most one to a cell. A place always shows the same, and nothing is stored.</summary>
public sealed class Scatter : Renderer
{
    private const float Reach = 150f;

    /// <summary>List a model twice to see it twice as often.</summary>
    public required IReadOnlyList<Model> Models { get; init; }

    public float CellSize { get; init; } = 6f;

    /// <summary>The share of cells that hold something.</summary>
    public float Density { get; init; } = 0.5f;

    public FloatRange Scale { get; init; } = (0.85f, 1.2f);
    public float ShadowStrength { get; init; } = 0.7f;

    /// <summary>Nothing stands this near to the object.</summary>
    public float ClearRadius { get; init; }

    /// <summary>Tells two scatters apart.</summary>
    public int Seed { get; init; }

    protected internal override void Draw(DrawList list)
    {
        var area = list.View.Footprint(Transform.Position.Y, Reach).Inflate(CellSize / 2f);
        var (first, last) = (area.Min / CellSize, area.Max / CellSize);
        for (var z = (int)MathF.Floor(first.Y); z <= last.Y; z++)
        {
            for (var x = (int)MathF.Floor(first.X); x <= last.X; x++)
                DrawCell(list, x, z);
        }
    }

    protected override void Prepare()
    {
        foreach (var model in Models)
            _ = model.Mesh;
    }

    private void DrawCell(DrawList list, int x, int z)
    {
        if (Roll(0) >= Density)
            return;

        var at = (new Vector2(x + 0.2f + 0.6f * Roll(1), z + 0.2f + 0.6f * Roll(2)) * CellSize).OnGround(Transform.Position.Y);
        var (mesh, scale) = (Models[(int)(Roll(3) * Models.Count)].Mesh, Scale.At(Roll(4)));
        if (Vector3.Distance(at, Transform.Position) < ClearRadius || !list.View.Sees(at, (mesh.Bounds.Center.Length() + mesh.Radius) * scale))
            return;

        var placement = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationY(Roll(5) * MathF.Tau) * Matrix4x4.CreateTranslation(at);
        list.AddMesh(new MeshStyle(mesh), placement, Material.FadedColor);
        if (ShadowStrength > 0f)
            list.AddShadow(at, mesh.Bounds.Extents.XZ().Length() * scale, ShadowStrength);

        float Roll(int question) => Noise.Hash(x, z, Seed * 8 + question);
    }
}
