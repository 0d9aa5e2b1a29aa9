/*
 * Tests the squad in a running level: who leads, how damage, death and bonuses pass through the
 * leader, how the squad moves and keeps formation, and who is let in from the saved squad. Most
 * tests start a BattleGame with chosen heroes, act on Squad or its CharacterSelector, step time
 * and compare state or recorded events. Heroes are addressed by their index in the squad, which
 * stays the same when others fall. AssertInFormation is the shared check that the living heroes
 * stand at their places.
 */
using Fivefold.Game.Combat.Heroes;
using Fivefold.Game.Combat.Heroes.Presentation;
using Fivefold.Game.Combat.Squads;
using Fivefold.Game.Combat.Stats;
using Fivefold.Game.Foundation.States;
using Fivefold.Game.Progress.Records;
using Fivefold.Game.Skills;
using static Fivefold.Game.Tests.BattleGame;

namespace Fivefold.Game.Tests.Combat;

public sealed class SquadTests
{
    private static readonly ECharacterId[] Five = [Brenna, Odran, Isaye, Tekko, Sefa];

    /// <summary>
    /// The leader's index is half of size minus one, rounded down: 5 heroes give 2, and 4 give 1.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    [InlineData(4, 1)]
    [InlineData(5, 2)]
    public void TheFirstLeaderStandsInTheMiddleOfTheFormation(int size, int leader)
    {
        using var game = new BattleGame(Five[..size]);
        game.StepSeconds(1f);

        Assert.Equal(leader, game.Leader.CharacterIndex);
        // The squad stands at the origin, so the shortest position belongs to the hero nearest its
        // centre. On a tie MinBy keeps the first, the lower index.
        Assert.Same(game.Leader, game.Squad.CharactersInSquad.MinBy(hero => hero.Transform.Position.Length()));
        AssertInFormation(game);
    }

    [Fact]
    public void AHitOnAnyHeroReachesTheLeaderThroughElementDefenceAndShield()
    {
        using var game = new BattleGame([Wren, Brenna]);
        var (wren, follower) = (game.Leader, game.Hero(Brenna));
        // Adds just the gap to 20, so the numbers below do not depend on Wren's own defence. A
        // defence of 20 takes a fifth off a hit.
        wren.Stats.Defence.AddModifier(new() { Flat = 20f - wren.Stats.Defence.Value });
        wren.CharacterShield.AddShield(new Shield(30, 0f, IsPermanent: true), null);

        follower.Physics.TakePureDamage(50, ownerId: 0);
        // Pure damage arrives in full, past defence and shield, and leaves the shield's 30 for the
        // next hit.
        Assert.Equal(50, wren.LostHealth);

        // Fire on air makes 110, defence leaves 88, and the shield takes 30.
        follower.Physics.TakeDamage(new DamageArgs(100, EElementalType.Fire), ownerId: 0);
        // The 58 that pass the shield join the earlier 50. The follower that was hit loses
        // nothing.
        Assert.Equal((108, 0), (wren.LostHealth, follower.LostHealth));
        // Statistics count what the leader lost, without the part that the shield took, and credit
        // it to Wren.
        Assert.Equal(108, game.Resolve<PlayerStatisticsService>().GetTotalTakeDamage(Wren));
    }

    [Fact]
    public void WhenTheLeaderFallsTheHealthiestTakesOverAndTheSquadClosesRanks()
    {
        using var game = new BattleGame(Five);
        var isaye = game.Leader;
        List<string> events = [];
        game.Squad.OnSquadMemberDied += index => events.Add($"died {index}");
        game.Squad.CharacterSelector.OnMainCharacterChanged += (index, previous) => events.Add($"{index} follows {previous}");

        isaye.Physics.TakeDamage(new DamageArgs(99_999, EElementalType.None), ownerId: 0);

        // The death is reported before the change of leader, and listeners may rely on that order.
        Assert.Equal(["died 2", "1 follows 2"], events);
        // The rest of the huge hit is not carried over to the new leader.
        Assert.Equal((Odran, 0), (game.Leader.Id, game.Leader.LostHealth));
        Assert.Equal(EElementalType.Earth, game.Hero(Sefa).CharacterAttack.ActiveElementalType);
        game.StepSeconds(1f);
        AssertInFormation(game);
        // The fallen hero stays in the scene for more than a second after its death, and is
        // switched off soon after.
        Assert.True(isaye.SceneObject.IsActiveInHierarchy);
        game.StepUntil(() => !isaye.SceneObject.IsActiveInHierarchy, timeoutSeconds: 2f);
    }

    [Fact]
    public void ADeathReachesThoseListeningWhenItHappens()
    {
        using var game = new BattleGame(Five);
        List<string> heard = [];
        Action<int> gone = index => heard.Add($"gone {index}");
        Action<int> second = index => heard.Add($"second {index}");
        // Unsubscribes another listener while the event is being raised. The round in progress is
        // not changed by that, so second still hears of index 2 and only misses index 1. The
        // listener gone was taken off before any death and hears nothing.
        Action<int> first = index =>
        {
            heard.Add($"first {index}");
            game.Squad.OnSquadMemberDied -= second;
        };
        foreach (var listener in (Action<int>[])[gone, first, second])
            game.Squad.OnSquadMemberDied += listener;
        game.Squad.OnSquadMemberDied -= gone;

        game.KillLeader();
        game.KillLeader();

        Assert.Equal(["first 2", "second 2", "first 1"], heard);
    }

    [Fact]
    public void TheLastDeathLosesTheLevelOnce()
    {
        using var game = new BattleGame([Brenna, Odran]);
        var deaths = 0;
        game.Squad.OnSquadDied += () => deaths++;

        // One hit more than there are heroes: the third falls on a squad that is already dead and
        // must not report its end again.
        for (var hit = 0; hit < 3; hit++)
            game.KillLeader();
        game.StepSeconds(3f);

        Assert.Equal(1, deaths);
        Assert.IsType<FailState>(game.Resolve<GameStateMachine>().ActiveState);
    }

    [Fact]
    public void TheLeadersBonusesAndClassBuffMoveWithTheLead()
    {
        using var game = new BattleGame([Brenna, Odran]);
        var (brenna, odran) = (game.Hero(Brenna), game.Hero(Odran));
        var asAtFirst = Numbers();
        // The two leading bonuses multiply: a base of 100 would give 132, not 130.
        Assert.Equal(brenna.Stats.BaseAttack * 1.2f * 1.1f, brenna.Stats.Attack.Value, 0.01f);
        // The leader does not regenerate. Its base regeneration comes back once it hands over the
        // lead.
        Assert.Equal(0f, brenna.Stats.Regeneration.Value);

        game.Squad.CharacterSelector.SelectCharacterAsActive(1);
        Assert.Equal((brenna.Stats.BaseAttack, brenna.Stats.BaseRegen), (brenna.Stats.Attack.Value, brenna.Stats.Regeneration.Value));
        // With Odran in the lead, Brenna's defence is 10 higher than when she led herself.
        Assert.Equal(asAtFirst[1] + 10f, brenna.Stats.Defence.Value);
        Assert.Equal((false, true), (brenna.HealthBar!.SceneObject.IsActiveInHierarchy, odran.HealthBar!.SceneObject.IsActiveInHierarchy));

        game.Squad.CharacterSelector.SelectCharacterAsActive(0);
        // Selecting the hero who already leads must not apply the bonuses a second time, or the
        // numbers would differ from those at the start.
        game.Squad.CharacterSelector.SelectCharacterAsActive(0);
        Assert.Equal(asAtFirst, Numbers());

        // Reads stats of both heroes afresh at each call, so that a bonus left behind on either of
        // them shows up.
        float[] Numbers() => [brenna.Stats.Attack.Value, brenna.Stats.Defence.Value, brenna.WeaponStats!.Reload.Value, odran.Stats.Attack.Value];
    }

    [Fact]
    public void TheLeadersBarAndAnimationFollowAReload()
    {
        using var game = new BattleGame([Isaye]);
        var (hero, bar) = (game.Leader, game.Leader.HealthBar!);
        var animator = hero.WeaponAnimatorController!.Animator!;
        hero.Physics.TakePureDamage(hero.Health.MaxHealthPoints / 4, ownerId: 0);
        hero.WeaponStats!.Ammo.UseAmmo(5);
        Assert.Equal((0.75f, "7/12"), (bar.HealthBarFill.Fill, bar.AmmoText.Text));

        // Uses the last 7 of 12 rounds. The empty magazine starts the reload without any further
        // call.
        hero.WeaponStats.Ammo.UseAmmo(7);
        game.StepSeconds(0.5f);
        // Half a second in, the reload display has replaced the round count. A second later the
        // count is back and full.
        Assert.Equal((true, false, "Loop"), Shown());
        game.StepSeconds(1f);
        Assert.Equal((false, true, "Loaded"), Shown());
        Assert.Equal("12/12", bar.AmmoText.Text);

        (bool, bool, string) Shown() => (bar.ReloadRoot.IsActiveInHierarchy, bar.AmmoRoot.IsActiveInHierarchy, animator.CurrentState(1).Name);
    }

    [Fact]
    public void AnyDragOrKeyMovesTheSquadAtFullSpeedUntilTheLevelEnds()
    {
        using var game = new BattleGame([Brenna, Odran, Isaye]);
        var (input, squad, stick) = (game.Engine.Input, game.Squad, game.Find<FloatingJoystick>().Background.SceneObject);
        game.StepSeconds(1f);
        input.MovePointer(new Vector2(540f, 900f));
        input.PressPointer();
        game.Step();
        // A drag of only 30 pixels must already give full speed.
        input.MovePointer(new Vector2(570f, 900f));
        game.StepSeconds(1f);
        Assert.True(stick.IsActiveInHierarchy);
        input.ReleasePointer();
        game.Step(2);
        // The squad started at x = 0 and was steered for about a second, so the distance should
        // equal its speed. The tolerance covers the steps around the press and release.
        Assert.Equal(squad.SquadMovement.Speed, squad.Transform.Position.X, 0.15f);

        // The keys steer without a stick drawn under the squad.
        input.PressKey(Key.W);
        game.StepSeconds(1f);
        Assert.False(stick.IsActiveInHierarchy);
        // The key W is still held down here, so the squad stands still afterwards only because the
        // level's end stops it.
        squad.GameplayFinishedState();
        var stop = squad.Transform.Position;
        game.StepSeconds(1f);
        Assert.Equal(squad.SquadMovement.Speed, stop.Z, 0.15f);
        Assert.Equal(stop, squad.Transform.Position);
        AssertInFormation(game);
    }

    [Fact]
    public void HeroesFollowATeleport()
    {
        using var game = new BattleGame(Five);
        game.StepSeconds(1f);

        game.Squad.TeleportToPoint(new Vector3(20f, 0f, -7f));
        // A single step is too short for heroes to walk there, so they have to be moved along with
        // the squad.
        game.Step();

        AssertInFormation(game);
    }

    [Fact]
    public void AFormationSurvivesAnInstantTransitionAndSpareSlots()
    {
        using var game = new BattleGame();
        // A duration of zero means that there is no time to blend over, so the hero has to be at
        // its new place right away.
        var formation = game.Spawn(new SquadFormation { SquadCenter = game.Squad.Transform, TransitionDuration = 0f });
        // Two offsets for a squad of one: the hero takes the first, and the spare one is ignored.
        formation.Init([new SquadFormationData { FormationOffsets = [Vector3.Right, Vector3.Forward] }]);

        formation.SetFormation(game.Squad.CharactersInSquad, [0]);
        game.StepSeconds(1f);
        formation.EnterToTransition();
        game.Step();

        Assert.Equal(Vector3.Right, game.Leader.Transform.Position);
    }

    [Fact]
    public void HeroesThatAreNotOwnedOrDoNotFitAreLeftOut()
    {
        // Juno is put first but is not owned. Pim is owned but comes after five valid heroes, so
        // there is no place left. The rest keep their order and are numbered from 0 without a gap
        // for Juno.
        using var game = new BattleGame(Five, beforeLevel: game =>
        {
            game.Progress.CharactersInventory.AddCharacter(new CharacterData(Pim, 1));
            game.Progress.SquadData.SelectedSquad.Insert(0, new SelectedCharacterData(Juno));
            game.Progress.SquadData.SelectedSquad.Add(new SelectedCharacterData(Pim));
        });

        Assert.Equal(Five, game.Squad.CharactersInSquad.Select(hero => hero.Id));
        Assert.Equal([0, 1, 2, 3, 4], game.Squad.CharactersInSquad.Select(hero => hero.CharacterIndex));
    }

    [Fact]
    public void ALevelWithNobodyToPlayItReturnsToTheLobby()
    {
        // The only saved hero is swapped for one that the player does not own, which leaves the
        // squad empty.
        using var game = new BattleGame(beforeLevel: game => game.Progress.SquadData.SelectedSquad[0].CharacterId = Juno);

        game.WaitForScene(SceneNames.MainMenu);

        game.ExpectError("No hero of the saved squad");
    }

    /// <summary>
    /// Pairs the living heroes, in index order, with the offsets of the formation for their number,
    /// so places close up when somebody falls. Each hero must stand within 0.01 of the squad's
    /// position plus its offset.
    /// </summary>
    private static void AssertInFormation(BattleGame game)
    {
        var (squad, alive) = (game.Squad, game.Squad.AliveCharactersIndexes);
        // Formations are listed by size, starting with one hero, so five living heroes use entry
        // 4.
        var offsets = game.Catalogues.SquadStaticData.SquadFormations[alive.Count - 1].FormationOffsets;
        // Zip stops at the shorter list, so without this check a hero lacking an offset would go
        // unnoticed.
        Assert.Equal(alive.Count, offsets.Length);
        foreach (var (index, offset) in alive.Zip(offsets))
            Assert.Equal(0f, Vector3.Distance(squad.Transform.Position + offset, squad.CharactersInSquad[index].Transform.Position), 0.01f);
    }

    /// <summary>A crowd's numbers are faint over every living hero, even one far from its leader; over a fallen one they are not.</summary>
    [Fact]
    public void DamageNumbersAreFaintOverEveryLivingHero()
    {
        using var game = new BattleGame(Five);
        // Keeps the guns quiet, so that shots add no numbers of their own to the drawn texts.
        game.HoldFire();
        game.StepSeconds(0.5f);
        var leader = game.Squad.CharacterSelector.ActiveCharacter;
        var (follower, fallen) = (game.Squad.CharactersInSquad.First(hero => hero != leader), game.Squad.CharactersInSquad.Last(hero => hero != leader));
        fallen.Health.TakeDamage(fallen.Health.HealthPoints);
        // Moves the two heroes 8 units apart from where they stood, in opposite directions, so
        // neither number is near another hero by chance.
        follower.Transform.Position += Vector3.Right * 8f;
        fallen.Transform.Position -= Vector3.Right * 8f;
        game.Step();
        // Without scatter and rise each number stays exactly where it is spawned.
        var style = new FloatingNumberStyle { Scatter = 0f, Rise = 0f };
        foreach (var at in new[] { follower.Transform.Position, fallen.Transform.Position, follower.Transform.Position + Vector3.Right * 4f })
            style.Spawn(1, at + Vector3.Up * 1.2f);
        var list = new DrawList();
        list.Collect();

        // The leader's rounds are words in the world too.
        var numbers = list.Texts.ToArray().Where(text => list.TextOf(text) is "1");
        // Only the number over the living follower is faint. The one over the fallen hero and the
        // one 4 units beside the follower keep full strength.
        Assert.Equal([0.3f, 1f, 1f], numbers.Select(text => text.Color.A));
    }

    /// <summary>Each hero of a full squad keeps its own clearing from its ultimates' clouds, and its gun is inside it.</summary>
    [Fact]
    public void EveryHeroOfAFullSquadHasOneClearingThatHoldsItsGun()
    {
        using var game = new BattleGame([Brenna, Odran, Isaye, Tekko, Sefa]);
        game.StepSeconds(0.5f);
        var list = new DrawList();
        list.Collect();

        var clearings = list.Clearings.ToArray();
        Assert.Equal(5, clearings.Length);
        foreach (var hero in game.Squad.CharactersInSquad)
        {
            var chest = list.View.ToViewport(hero.Transform.Position + Vector3.Up * 0.8f).XY();
            // A clearing holds its centre in x and y and its radius in z. Single fails both when a
            // hero has no clearing near its chest and when it has two.
            var clearing = Assert.Single(clearings, clearing => Away(clearing, chest) < clearing.Z * HeroSilhouette.Clearance.SharedWithin);
            var gun = hero.CharacterAttack.WeaponController.Weapon!.Transform.Position;
            // The gun is measured against the same clearing, so it cannot pass by lying in a
            // neighbour's.
            Assert.InRange(Away(clearing, list.View.ToViewport(gun).XY()), 0f, clearing.Z * HeroSilhouette.Clearance.HeldWithin);
        }

        // Viewport coordinates run from edge to edge in both directions, so x is scaled by the
        // screen's proportions before the length is taken. Otherwise a clearing would be measured
        // as an ellipse.
        static float Away(Vector3 clearing, Vector2 at) => ((at - clearing.XY()) * new Vector2(Screen.Width / Screen.Height, 1f)).Length();
    }
}
