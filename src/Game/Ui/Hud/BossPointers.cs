using Fivefold.Game.Enemies;
using Fivefold.Game.Ui.Widgets;

namespace Fivefold.Game.Ui.Hud;

/// <summary>
/// Points at each boss and local boss that is off screen or under the HUD. They are slower than the squad, and one that is lost
/// behind it stays out of every gun's reach.
/// </summary>
public sealed class BossPointers : Component
{
    /// <summary>Whose edge they keep to: what the HUD leaves of the screen.</summary>
    public required RectTransform Area { get; init; }

    /// <summary>Bosses beyond their count go without.</summary>
    public required EdgePointer[] Pointers { get; init; }

    private readonly List<Enemy> _targets = [];
    private EnemiesService _enemiesService = null!;

    public void Construct(EnemiesService enemiesService) => _enemiesService = enemiesService;

    // Before the pointers' own late updates, which place them.
    protected override void OnUpdate()
    {
        _targets.Clear();
        Gather(_enemiesService.Bosses);
        Gather(_enemiesService.LocalBosses);
        for (var i = 0; i < Pointers.Length; i++)
        {
            var pointer = Pointers[i];
            if (i >= _targets.Count)
            {
                if (pointer.Target is not null)
                    pointer.Stop();
            }
            else if (pointer.Target != _targets[i].Transform)
                pointer.Setup(_targets[i].Transform, Camera.Main, Area);
        }
    }

    // Not while a boss lands: the camera is on it then.
    private void Gather(IReadOnlyList<Enemy> bosses)
    {
        foreach (var boss in bosses)
        {
            if (boss.IsTargetable)
                _targets.Add(boss);
        }
    }
}
