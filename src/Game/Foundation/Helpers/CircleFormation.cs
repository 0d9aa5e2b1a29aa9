/*
 * Places the listed points on a flat circle when CalculateFormation is called; later changes to
 * the fields need another call.
 */
namespace Fivefold.Game.Foundation.Helpers;

/// <summary>Spreads points evenly on a circle round the world's origin.</summary>
public sealed class CircleFormation : Component
{
    public List<Transform> Points { get; init; } = [];
    public float StartAngle { get; set; }
    public float Radius { get; set; } = 0.5f;

    public void CalculateFormation()
    {
        // A lone point goes to the centre instead of the rim.
        var radius = Points.Count == 1 ? 0f : Radius;
        for (var i = 0; i < Points.Count; i++)
        {
            // With four points and StartAngle 0 the angles are 0, 90, 180 and 270 degrees.
            var (sin, cos) = MathF.SinCos((StartAngle + 360f / Points.Count * i) * Maths.DegToRad);
            Points[i].Position = new Vector3(radius * cos, 0f, radius * sin);
        }
    }
}
