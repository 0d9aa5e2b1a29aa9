using Fivefold.Game.Enemies;
using Fivefold.Game.Progress;

namespace Fivefold.Game.Tutorial;

/// <summary>Notes in the save that the player has killed a bruiser.</summary>
public sealed class TutorialBruiserKilledMarker : Component
{
    public required Enemy Enemy { get; init; }

    private ISaveLoadProgressData _saveLoadProgressData = null!;

    public void Construct(ISaveLoadProgressData saveLoadProgressData) => _saveLoadProgressData = saveLoadProgressData;

    // No sooner: an enemy forgets its listeners when it is spawned.
    protected override void OnFirstFrame() => Enemy.OnDied += OnDied;

    private void OnDied(Enemy enemy) => _saveLoadProgressData.ProgressData.TutorialProgress.BruiserWasKilled = true;
}

/// <summary>Notes in the save that the player has met a bruiser.</summary>
public sealed class TutorialBruiserAppearMarker : Component
{
    private ISaveLoadProgressData _saveLoadProgressData = null!;

    public void Construct(ISaveLoadProgressData saveLoadProgressData) => _saveLoadProgressData = saveLoadProgressData;

    protected override void OnFirstFrame() => _saveLoadProgressData.ProgressData.TutorialProgress.BruiserAppeared = true;
}
