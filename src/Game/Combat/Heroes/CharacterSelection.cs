/*
 * Keeps the leader flag, the marker and the event in step by sending both setters through Select.
 */
namespace Fivefold.Game.Combat.Heroes;

/// <summary>Whether the hero leads the squad.</summary>
public sealed class CharacterSelection : Component
{
    public required SceneObject SelectionMarker { get; init; }

    public event Action<bool>? OnSelectionChanged;

    public bool Selected { get; private set; }
    public CharacterPhysics CharacterPhysics { get; private set; } = null!;

    public void SetCharacterPhysics(CharacterPhysics physics) => CharacterPhysics = physics;

    public void SetAsActive() => Select(true);

    public void SetAsInactive() => Select(false);

    public void Dispose() => OnSelectionChanged = null;

    private void Select(bool isSelected)
    {
        // Set before the event goes out, so that handlers reading Selected see the new value.
        // Selecting the same state again still raises the event.
        Selected = isSelected;
        SelectionMarker.SetActive(isSelected);
        OnSelectionChanged?.Invoke(isSelected);
    }
}
