/*
 * Records the lifecycle hooks a component receives, so tests can compare their order; probes
 * sharing one list show the order across objects.
 */
namespace Fivefold.Platform.Tests.Scenes;

/// <summary>Writes each hook that it gets into a shared list.</summary>
internal sealed class Probe(string name, List<string> calls) : Component
{
    /// <summary>
    /// Runs inside the hook, after it has been recorded, so a test can act in the middle of the
    /// lifecycle.
    /// </summary>
    public Action<string>? After { get; set; }

    public void Construct(Container container) => Note("construct");

    protected override void OnCreated() => Note("created");
    protected override void OnEnabled() => Note("enabled");
    protected override void OnFirstFrame() => Note("first");
    protected override void OnPhysicsStep() => Note("physics");
    protected override void OnUpdate() => Note("update");
    protected override void OnLateUpdate() => Note("late");
    protected override void OnDisabled() => Note("disabled");
    protected override void OnDestroyed() => Note("destroyed");

    private void Note(string hook)
    {
        // Trimming leaves the bare hook when the name is empty.
        calls.Add($"{name} {hook}".Trim());
        After?.Invoke(hook);
    }
}
