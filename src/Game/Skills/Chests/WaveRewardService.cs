using Fivefold.Game.Progress.Catalogues;

namespace Fivefold.Game.Skills.Chests;

/// <summary>Drops a chest where a chest wave's last enemy fell.</summary>
public sealed class WaveRewardService(
    WaveManagementService waveManagementService, IChestFactory chestFactory, IStaticDataService staticData, AudioService audioService)
    : IInitializable, IDisposable
{
    public void Initialize() => waveManagementService.OnWaveCleared += OnWaveCleared;

    public void Dispose() => waveManagementService.OnWaveCleared -= OnWaveCleared;

    private void OnWaveCleared(Vector3 lastEnemyPosition)
    {
        chestFactory.Create(lastEnemyPosition.Flat());
        audioService.PlaySound(staticData.AudioClipsStaticData.DroneChestId);
    }
}
