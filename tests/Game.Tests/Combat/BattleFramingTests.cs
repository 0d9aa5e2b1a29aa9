using Fivefold.Content.Battle;
using Fivefold.Game.Enemies.Bosses;
using Fivefold.Game.Tests.Enemies;
using Fivefold.Game.Tests.Enemies.Bosses;
using Fivefold.Game.Ui.Hud;

namespace Fivefold.Game.Tests.Combat;

/// <summary>The camera keeps the squad in its lane of the battle screen, whatever it leans towards and however far the squad walks.</summary>
public class BattleFramingTests
{
    /// <summary>Behind the squad, to its side and ahead: the camera leans towards the boss, and every hero stays in the squad's lane.</summary>
    [Theory]
    [InlineData(0f, -12.5f)]
    [InlineData(0f, -17f)]
    [InlineData(16f, 0f)]
    [InlineData(-16f, 6f)]
    [InlineData(0f, 14f)]
    public void TheCameraLeansTowardsABossWithEveryHeroInTheSquadsLane(float x, float z)
    {
        using var duel = BossDuel.Rehearsal(heroes: BossDuel.FullSquad);
        var centre = duel.Find<WallUnit>().Transform.Position;
        duel.Squad.TeleportToPoint(centre);
        duel.Boss.Transform.Position = centre + new Vector3(x, 0f, z);
        for (var step = 0; step < 12; step++)
        {
            duel.StepSeconds(0.25f);
            AssertEveryHeroIn(BattleLanes.Squad, duel);
        }
    }

    /// <summary>Walking the long way, in each direction, with and without a local boss to lean towards.</summary>
    [Theory]
    [InlineData(Key.A, false)]
    [InlineData(Key.D, true)]
    [InlineData(Key.W, false)]
    [InlineData(Key.S, true)]
    public void OnALongWalkEveryHeroStaysInTheSquadsLane(Key way, bool isBossNear)
    {
        using var skirmish = new Skirmish(heroes: BossDuel.FullSquad);
        if (isBossNear)
        {
            var boss = skirmish.Factory.SpawnLocalBoss(Skirmish.Config("Compactor"), 1, 0, new Vector3(-14f, 0f, 8f), Quaternion.Identity);
            boss.StopEnemy();
        }
        skirmish.StepSeconds(1f);
        skirmish.Engine.Input.PressKey(way);
        for (var step = 0; step < 16; step++)
        {
            skirmish.StepSeconds(0.25f);
            AssertEveryHeroIn(BattleLanes.Squad, skirmish);
        }
        skirmish.Engine.Input.ReleaseKey(way);
    }

    /// <summary>Feet and head, and over the leader's head its bar and rounds, which a card in the lane above would cover.</summary>
    private static void AssertEveryHeroIn(Rect lane, BattleGame game)
    {
        foreach (var hero in game.Squad.CharactersInSquad.Where(hero => !hero.IsDead))
        {
            var feet = Camera.Main.WorldToScreenPoint(hero.Transform.DrawPosition).XY();
            var head = Camera.Main.WorldToScreenPoint(hero.Transform.DrawPosition + Vector3.Up * (hero == game.Leader ? 3.5f : 1.8f)).XY();
            Assert.True(lane.Inflate(1f).Contains(feet) && lane.Inflate(1f).Contains(head), $"{hero.Id} stands at {feet}, its top at {head}, out of {lane}");
        }
    }

    /// <summary>The camera looks at the boss's landing point for a while, where it comes in, and the squad that it put a little way off.</summary>
    [Theory]
    [InlineData(-9f, 0f)]
    [InlineData(9f, -4f)]
    [InlineData(0f, -12f)]
    public void WhileTheCameraLooksAtALandingBossEveryHeroStaysInTheOpenArea(float x, float z)
    {
        using var game = new Skirmish($$"""[{ "waveDuration": 1 }, {{BareBoss.Wave}}]""", heroes: BossDuel.FullSquad, beforeLevel: BareBoss.Provide(falls: true));
        game.Squad.TeleportToPoint(LevelScene.BossPoint + new Vector3(x, 0f, z));
        game.StepUntil(() => game.Registry.Bosses.Count > 0);

        for (var step = 0; step < 15; step++)
        {
            game.StepSeconds(0.2f);
            AssertEveryHeroIn(BattleLanes.Open, game);
        }
    }
}
