/*
 * Draws a sector mesh from a stored angle. SetParams stores the angle, and Toggle or DrawSector
 * then builds the model; the renderer comes from OnCreated, which must have run before.
 */
namespace Fivefold.Game.Combat.Weapons;

/// <summary>A flat, see-through fan that shows a spread angle and a range.</summary>
public sealed class WeaponSpreadVisualizer : Component
{
    public float Range { get; init; } = 10f;
    public int Segments { get; init; } = 32;
    public Color FillColor { get; set; } = new(1f, 0.7f, 0.2f, 0.35f);

    private MeshRenderer _meshRenderer = null!;
    private float _angle;

    public void Toggle(bool enable)
    {
        _meshRenderer.Enabled = enable;
        if (enable)
            DrawSector();
        else
            _meshRenderer.Model = null;
    }

    public void DrawSector()
    {
        // A local copy, so the mesh callback uses this drawing's angle even if the field changes
        // before it runs.
        var angle = _angle;
        _meshRenderer.Model = new Model(mesh => mesh.Ring(Vector3.Zero, 0f, Range, 0xFFFFFF, Segments, angle));
    }

    /// <summary>The angle shows at the next drawing.</summary>
    public void SetParams(float newAngle, Color? color = null)
    {
        _angle = newAngle;
        // Without a color the present fill stays; unlike the angle, the color is set on the
        // renderer at once.
        _meshRenderer.Color = FillColor = color ?? FillColor;
    }

    /// <summary>
    /// Adds to the position, so two calls with the same offset move the fan twice as far.
    /// </summary>
    public void SetOffset(Vector3 offset) => Transform.Position += offset;

    protected override void OnCreated() =>
        _meshRenderer = SceneObject.Add(new MeshRenderer { Surface = Surface.Veil, Color = FillColor, Enabled = false });
}
