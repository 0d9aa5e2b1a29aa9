namespace Fivefold.Platform.Graphics.Drawing;

/// <summary>
/// How the world thins out round the meshes that are seen through: effects in the air fade there and effects' models shrink, so
/// that the figures that the player follows show through them. The game says how, in <see cref="Current"/>; without it nothing thins.
/// </summary>
/// <param name="Radius">In metres, round a point <paramref name="Height"/> above a mesh's origin.</param>
/// <param name="Most">How many a frame keeps, at most <see cref="DrawList.MaxClearings"/>.</param>
/// <param name="SharedWithin">Two figures nearer than this share of a clearing's radius share one.</param>
/// <param name="HeldWithin">A still mesh whose origin lies within this share of a figure's clearing, such as a gun in a hand, makes none.</param>
/// <param name="Inner">Within this share of the radius effects are at their thinnest.</param>
/// <param name="Faintest">How much of a flat effect still shows there; models shrink away altogether.</param>
public sealed record Clearance(float Radius, float Height, int Most, float SharedWithin, float HeldWithin, float Inner, float Faintest)
{
    /// <summary>Of the current engine.</summary>
    public static Clearance? Current
    {
        get => Engine.Current.Local<Slot>().Value;
        set => Engine.Current.Local<Slot>().Value = value;
    }

    private sealed class Slot
    {
        public Clearance? Value { get; set; }
    }
}
