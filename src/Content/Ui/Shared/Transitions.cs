/*
 * Defines two screen covers played through TransitionPlayer. Both share one builder, which puts a
 * ScreenEffect on a canvas of its own and passes that same effect to the player; they differ in
 * kind and in cover time, 1.2 seconds against 1.5.
 */
using Fivefold.Content.Ui.Kit;
using Fivefold.Game.Foundation.Transitions;

namespace Fivefold.Content.Ui.Shared;

public static class Transitions
{
    public static readonly Template<TransitionPlayer> Pixelate = new("Transitions/Pixelate", () => Transition(ScreenEffectKind.Pixelate, 1.2f));
    public static readonly Template<TransitionPlayer> Burn = new("Transitions/Burn", () => Transition(ScreenEffectKind.Burn, 1.5f));

    // Just above the game's own interface, which takes no clicks meanwhile.
    private static SceneObject Transition(ScreenEffectKind kind, float seconds) => Canvas.NewObject("Transition", CanvasOrder.Game + 1)
        .With(new ScreenEffect { Kind = kind, Color = Theme.Ink, BlocksPointer = true }, out var effect)
        .With(new TransitionPlayer { Effect = effect, CoverDuration = seconds });
}
