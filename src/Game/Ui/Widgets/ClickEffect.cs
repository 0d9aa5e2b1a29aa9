namespace Fivefold.Game.Ui.Widgets;

/// <summary>A small spark wherever the pointer goes down.</summary>
public sealed class ClickEffect : Component
{
    /// <summary>Its particles face the canvas, whose points are its world.</summary>
    public required Template<SimpleVfx> ClickVFXPrefab { get; init; }

    protected override void OnUpdate()
    {
        if (!Input.WasPointerPressed)
            return;
        var effect = ClickVFXPrefab.Pool();
        effect.SetParent(Transform, saveWorldPos: false);
        effect.Init(new DespawnAfterParticles(new Vector3(Input.PointerPosition, 0f), Quaternion.Identity));
    }
}
