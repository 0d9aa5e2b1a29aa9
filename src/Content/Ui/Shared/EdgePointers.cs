using Fivefold.Content.Ui.Kit;
using Fivefold.Game.Ui.Widgets;
using static Fivefold.Content.Ui.Kit.Widgets;

namespace Fivefold.Content.Ui.Shared;

/// <summary>An arrow round an icon, at the edge of the screen, for something out of view: a gate on the map, a boss in battle.</summary>
public static class EdgePointers
{
    private const float Size = 184f;

    /// <summary>One that takes the pointer, where the rest of the screen doesn't belong to the stick.</summary>
    public static SceneObject Clickable(string icon, Color color, Rect inView, out EdgePointer pointer, out Button button) =>
        Build(Look(icon, color, out var arrow).Clickable(out button), arrow, inView, keepsToSides: false, out pointer);

    /// <param name="keepsToSides">Keeps to the left and right edges of its area, whose middle belongs to something else.</param>
    public static SceneObject Pointer(string icon, Color color, Rect inView, out EdgePointer pointer, bool keepsToSides = false) =>
        Build(Look(icon, color, out var arrow), arrow, inView, keepsToSides, out pointer);

    private static SceneObject Look(string icon, Color color, out SceneObject arrow) =>
        Group(Picture("Ui/Map/pointer").Tinted(color).As(out arrow), Icon(icon, 72f)).Sized(Size);

    private static SceneObject Build(SceneObject look, SceneObject arrow, Rect inView, bool keepsToSides, out EdgePointer pointer) =>
        Group(look.AsRect(out var view)).Named("Pointer").Sized(Size).Inactive()
            .With(new EdgePointer { ViewRoot = view, ArrowTransform = arrow.Transform, ViewPortRect = inView, KeepsToSides = keepsToSides }, out pointer);
}
