using Fivefold.Game.Combat.Squads;
using Fivefold.Game.Enemies.Waves;
using Fivefold.Game.Progress.Catalogues;

namespace Fivefold.Game.Skills.Chests;

/// <summary>Drops a chest where a chest wave's last enemy fell.</summary>
public sealed class WaveRewardService(
    WaveManagementService waveManagementService, IChestFactory chestFactory, IStaticDataService staticData, AudioService audioService,
    EnemiesSpawnService enemiesSpawnService, SquadProvider squadProvider)
    : IInitializable, IDisposable
{
    private const float SearchStep = 0.5f;

    public void Initialize() => waveManagementService.OnWaveCleared += OnWaveCleared;

    public void Dispose() => waveManagementService.OnWaveCleared -= OnWaveCleared;

    private void OnWaveCleared(Vector3 lastEnemyPosition)
    {
        chestFactory.Create(WithinReach(lastEnemyPosition.Flat()));
        audioService.PlaySound(staticData.AudioClipsStaticData.DroneChestId);
    }

    /// <summary>Swarms fly over the fence and may die beyond it, where the squad could never fetch the chest.</summary>
    private Vector3 WithinReach(Vector3 place)
    {
        var squad = squadProvider.Squad.Transform.Position.Flat();
        while (place != squad && !enemiesSpawnService.RandomPositionProvider.IsContainsPoint(place))
            place = Vector3.MoveTowards(place, squad, SearchStep);
        return place;
    }
}
