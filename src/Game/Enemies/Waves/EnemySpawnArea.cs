/*
 * Answers whether a ground point lies inside a polygon, ignoring height. CachePolygon runs on
 * creation, flattening the corners to x and z and finding their bounding box; ContainsPoint reads
 * those two cached values.
 */
namespace Fivefold.Game.Enemies.Waves;

/// <summary>The polygon on the ground inside which enemies may appear.</summary>
public sealed class EnemySpawnArea : Component
{
    private Vector2[] _polygon2D = [];
    private Rect _boundingBox;

    public IReadOnlyList<Vector3> AreaPoints { get; init; } = [new(-5f, 0f, -5f), new(5f, 0f, -5f), new(5f, 0f, 5f), new(-5f, 0f, 5f)];

    public void CachePolygon()
    {
        _polygon2D = [.. AreaPoints.Select(point => point.XZ())];
        if (_polygon2D.Length > 0)
            _boundingBox = Rect.Between(_polygon2D.Aggregate(Vector2.Min), _polygon2D.Aggregate(Vector2.Max));
    }

    public bool ContainsPoint(Vector3 point)
    {
        var (x, z) = (point.X, point.Z);
        if (x < _boundingBox.Min.X || x >= _boundingBox.Max.X || z < _boundingBox.Min.Y || z >= _boundingBox.Max.Y)
            return false;

        var isInside = false;
        for (int i = 0, j = _polygon2D.Length - 1; i < _polygon2D.Length; j = i++)
        {
            var (a, b) = (_polygon2D[i], _polygon2D[j]);
            // An edge that spans z and crosses to the right of the point flips the answer, so an
            // odd count means inside. For (0, 0) in the default square, the edge at x = 5 flips it
            // once and the one at x = -5 doesn't.
            if (z < a.Y != z < b.Y && x < a.X + (z - a.Y) * (b.X - a.X) / (b.Y - a.Y + float.Epsilon))
                isInside = !isInside;
        }
        return isInside;
    }

    protected override void OnCreated() => CachePolygon();
}
