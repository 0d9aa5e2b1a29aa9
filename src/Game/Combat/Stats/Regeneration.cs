namespace Fivefold.Game.Combat.Stats;

/// <summary>Heals a percentage of the maximum hit points every second of game time, until it is disposed.</summary>
public sealed class Regeneration : Stat, IDisposable
{
    private readonly Health _health;
    private readonly TimeService _timeService;

    public Regeneration(int percent, Health health, TimeService timeService) : base(percent)
    {
        _health = health;
        _timeService = timeService;
        _timeService.OnOneSyncedSecondTickedEvent += OnSecond;
    }

    public void Dispose() => _timeService.OnOneSyncedSecondTickedEvent -= OnSecond;

    private void OnSecond() => _health.HealPercent((int)Value);
}
