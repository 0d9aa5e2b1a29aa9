namespace Fivefold.Platform.Graphics.Renderers;

/// <summary>A component that shows something in the world for as long as it runs. Drawing changes no state of the game.</summary>
public abstract class Renderer : Component
{
    public Material Material { get; } = new();

    /// <inheritdoc cref="Material.Color"/>
    public Color Color { get => Material.Color; set => Material.Color = value; }

    internal int StageSlot { get; set; }
    internal virtual bool NeedsCamera => true;

    protected internal abstract void Draw(DrawList list);

    /// <summary>
    /// Does the work that the first drawing would otherwise do, such as building meshes. Called once the object is made, which for
    /// a scene's objects and a pool's stock is behind the loading screen rather than in the middle of a fight.
    /// </summary>
    protected virtual void Prepare() { }

    protected override void OnCreated() => Prepare();

    protected override void OnEnabled() => Engine.Current.Local<Stage>().Add(this);

    protected override void OnDisabled() => Engine.Current.Local<Stage>().Remove(this);
}
