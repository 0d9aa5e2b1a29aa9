namespace Fivefold.Game.Tests.Combat;

public sealed class WeaponTests
{
    [Fact]
    public void ASquadShootsDownWhatComesNear()
    {
        using var game = new BattleGame([BattleGame.Brenna, BattleGame.Odran, BattleGame.Isaye, BattleGame.Tekko, BattleGame.Sefa], chapter: 1, level: 1);
        var enemy = game.SpawnEnemy(0f, 6f, "Bruiser");
        var dummy = game.SpawnDummy(5f, 5f);

        game.StepUntil(() => enemy.IsDead);
        game.StepSeconds(5f);
        Assert.True(dummy.IsAlive);
    }
}
