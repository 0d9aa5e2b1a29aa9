/*
 * Builds the UI hierarchy that scenes place at their root: object pools, a click effect, one
 * canvas split into named layers, and the tutorial overlay. Each layer hands its rect out through
 * an out parameter, and UIRootView gathers them so that other code can attach UI to the right
 * depth. UIInstaller comes last because it needs both the finished view and the overlay's input
 * blocker.
 */
using Fivefold.Content.Tutorial;
using Fivefold.Content.Ui.Kit;
using Fivefold.Game.Foundation.Installers;
using Fivefold.Game.Tutorial;
using Fivefold.Game.Ui;
using Fivefold.Game.Ui.Loading;
using Fivefold.Game.Ui.Widgets;

namespace Fivefold.Content.Scenes;

/// <summary>What the main menu, the world map and every level share. It goes first in its scene, so that the pools are there for the rest.</summary>
public static class UiRoot
{
    /// <summary>
    /// Two bursts share one object: a single ring that swells from 26 to 130 units (0.2 to 1 times
    /// its size) and five stars thrown from a small disc. Both use real time, so a click still
    /// sparks while game time is stopped.
    /// </summary>
    private static readonly Template<SimpleVfx> ClickSpark = new("Ui/ClickSpark", () => new SceneObject().With(
        new SimpleVfx(),
        new ParticleSystem
        {
            Facing = ParticleFacing.Canvas,
            UsesRealTime = true,
            Shape = Shape.Ring,
            StartColor = Theme.Glow,
            Burst = 1,
            Lifetime = 0.3f,
            Size = 130f,
            SizeOverLife = new((0f, 0.2f), (0.4f, 0.8f), (1f, 1f)),
            ColorOverLife = Gradient.FadeOut,
        },
        new ParticleSystem
        {
            Facing = ParticleFacing.Canvas,
            UsesRealTime = true,
            Shape = Shape.Star,
            StartColor = Theme.Gold,
            Emitter = Emitter.CanvasDisc(10f),
            Burst = 5,
            Lifetime = (0.25f, 0.4f),
            Speed = (380f, 560f),
            Drag = 6f,
            Size = (30f, 46f),
            SizeOverLife = new((0.4f, 1f), (1f, 0f)),
        }));

    /// <summary>
    /// The order of the layers is their drawing order, since later siblings cover earlier ones:
    /// popups lie over windows, windows over screens, and the load indicator over them all. Moving
    /// a line here changes what hides what.
    /// </summary>
    public static readonly Template<UIRootView> Template = new("Ui/Root", () => new SceneObject()
        .WithChildren(
            new SceneObject("Pools").With(new GenericPooler(), new AutoPooler(), new PoolerPreWarmer()),
            new SceneObject("ClickEffect").With(new ClickEffect { ClickVFXPrefab = ClickSpark }),
            Canvas.NewObject("Canvas").As(out var canvas).WithChildren(
                Layer("HUD", out var hud),
                Layer("Screens", out var screens),
                Layer("ScreenElements", out var screenElements),
                Layer("CurrencyPanel", out var currencyPanel),
                Layer("AboveScreens", out var aboveScreens),
                Layer("Windows", out var windows),
                Layer("Popups", out var popups),
                SceneLoadIndicator()),
            TutorialTemplates.Overlay(out var inputBlocker))
        .With(new UIRootView
        {
            HUDRoot = hud,
            ScreensRoot = screens,
            ScreenElementsRoot = screenElements,
            CurrencyPanelRoot = currencyPanel,
            AboveScreensRoot = aboveScreens,
            WindowsRoot = windows,
            PopupsRoot = popups,
            Canvas = canvas.Get<Canvas>(),
        }, out var view)
        .With(new UIInstaller { UiRootView = view, InputBlocker = inputBlocker }, new GeneralTutorialInstaller()));

    /// <summary>
    /// Returns the object for the hierarchy and its rect for UIRootView, so one call serves both.
    /// </summary>
    private static SceneObject Layer(string name, out RectTransform root) => RectTransform.NewObject(name).AsRect(out root);

    /// <summary>
    /// The emblem's centre sits 90 units in from the right and bottom edges, which leaves 42 units
    /// clear round its 96-unit square. SceneLoadingView gets the spinning emblem itself, not this
    /// parent.
    /// </summary>
    private static SceneObject SceneLoadIndicator() => RectTransform.NewObject("SceneLoadIndicator")
        .WithChildren(RectTransform.NewObject("Emblem").Sized(96, 96).CenteredOn(Anchor.BottomRight, -90, 90)
            .With(new Image { Sprite = new("Brand/emblem") }, new SimpleRotation { RotationAxis = Vector3.Forward, Speed = -180f })
            .As(out var emblem))
        .With(new SceneLoadingView { LoaderImg = emblem });
}
