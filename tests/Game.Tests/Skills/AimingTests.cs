/*
 * Plays out aimed ultimates in a simulated battle by moving, pressing and releasing the pointer
 * between steps. A time scale of 0 shows that an aiming is holding the battle, and 1 that it has
 * let go; the damage lost by dummies shows where strikes landed. The remaining tests cover what
 * may end an aiming, how auto mode picks a target without one, and what is left after the scene is
 * reopened.
 */
using Fivefold.Game.Skills.Aiming;
using Fivefold.Game.Tests.Combat;
using static Fivefold.Game.Tests.BattleGame;

namespace Fivefold.Game.Tests.Skills;

public sealed class AimingTests
{
    [Fact]
    public void AStrikeLandsWhereTheMouseIsLetGoAndTimeStandsStillUntilThen()
    {
        using var game = new BattleGame([Brenna]);
        var (left, right, input) = (game.SpawnDummy(-6f, 11f), game.SpawnDummy(6f, 11f), game.Engine.Input);

        game.Leader.CharacterSkills.UltimateSkill.TryActivate();
        game.StepSeconds(1f);
        input.MovePointer(OnScreen(left));
        input.PressPointer();
        // The press is held over the left dummy while steps pass, then dragged to the right one.
        // Neither may start the strike.
        game.Step(2);
        input.MovePointer(OnScreen(right));
        game.Step(2);
        Assert.Equal((0f, 0), (Time.Scale, right.LostHealth));
        Assert.Equal(2, game.Find<SkillAimingOverlay>().TargetMarkers.Count(marker => marker.SceneObject.IsActiveInHierarchy));

        input.ReleasePointer();
        game.Step(2);
        var firstStrike = right.LostHealth;
        game.StepSeconds(2f);

        Assert.True(firstStrike > 0);
        // The ultimate strikes five times with equal force, all at the release point. The first
        // was already counted in firstStrike.
        Assert.Equal((1f, 0, 5 * firstStrike), (Time.Scale, left.LostHealth, right.LostHealth));
        Assert.Empty(game.FindAll<SkillAimTargetIndicator>());
    }

    [Fact]
    public void ASecondAimingWaitsForTheFirstAndAQuickClickAims()
    {
        using var game = new BattleGame([Brenna, Juno]);
        var targets = new[] { game.SpawnDummy(-6f, 12f), game.SpawnDummy(6f, 12f) };
        game.Squad.CharactersInSquad.ForEach(hero => hero.CharacterSkills.UltimateSkill.TryActivate());

        foreach (var target in targets)
        {
            game.Step(3);
            // On the second pass this shows that time has stopped again for the other hero, whose
            // target is still unhurt by the first ultimate.
            Assert.Equal((0f, 0), (Time.Scale, target.LostHealth));
            game.Engine.Input.MovePointer(OnScreen(target));
            game.Engine.Input.PressPointer();
            // Released with no step since the press, so the click begins and ends within a single
            // frame.
            game.Engine.Input.ReleasePointer();
            game.StepUntil(() => target.LostHealth > 0, timeoutSeconds: 1f);
        }

        Assert.Equal(1f, Time.Scale);
    }

    [Fact]
    public void AimingHoldsTimeAgainstOthersButGivesWayToTheEndOfTheBattle()
    {
        using var game = new BattleGame([Brenna]);
        game.Leader.CharacterSkills.UltimateSkill.TryActivate();
        // Another caller asks for time to run, and the aiming must still keep it at 0.
        game.Resolve<TimeService>().Resume();
        game.Step();
        Assert.Equal(0f, Time.Scale);

        // The leader is the only hero, so this death ends the battle.
        game.Leader.TakePureDamageAsActiveMember(int.MaxValue);
        game.Step(2);
        Assert.Equal((1f, false), (Time.Scale, game.Resolve<SkillAimingService>().IsAiming));
    }

    [Fact]
    public void AutoModeAimsAtTheNearestEnemyThatIsAliveAndInPlay()
    {
        using var game = new BattleGame([Brenna]);
        var living = game.SpawnDummy(0f, 20f);
        // Both decoys stand 10 away and the living dummy 20. One is dying and the other is out of
        // play, so distance alone would pick wrongly.
        game.SpawnDummy(10f, 0f).WaveHit();
        game.SpawnDummy(-10f, 0f).Decommission();

        game.Leader.CharacterSkills.UltimateSkill.TryAutoActivate();

        Assert.True(living.LostHealth > 0);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void NeitherAimingNorStrikesOutliveTheLevel(bool isAiming)
    {
        using var game = new BattleGame([Wren]);
        var ultimate = game.Leader.CharacterSkills.UltimateSkill;
        Assert.True(isAiming ? ultimate.TryActivate() : ultimate.TryAutoActivate());

        // At once, with no loading screen for the strikes to run out behind.
        game.Engine.Scenes.Open(game.Engine.Scenes.Active.Name);
        game.Step(3);
        game.HoldFire();
        // Spawned after the reload, so any damage to it could only come from something left over.
        // Fire is held to rule out ordinary attacks.
        var newcomer = game.SpawnDummy(0f, 3f);
        game.StepSeconds(3f);

        Assert.Equal((1f, 0), (Time.Scale, newcomer.LostHealth));
    }

    private static Vector2 OnScreen(Component target) => Camera.Main.WorldToScreenPoint(target.Transform.Position).XY();
}
