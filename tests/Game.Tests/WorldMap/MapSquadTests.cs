/*
 * Drives a squad over a map in a simulated game and checks how it walks, meets walls, enters and
 * leaves check points, and attacks. A test builds its own MapGame, feeds it pointer or key input
 * or moves the squad directly, steps the simulation, then reads the squad, the service and the
 * screens. Input takes effect as frames pass, so the checks come after steps. What the map must
 * find when it opens is set in the beforeMap callback, which is how Using swaps the mover, or
 * ahead of a second OpenMap.
 */
using Fivefold.Content.WorldMap.Plans;
using Fivefold.Game.Ui.Screens.Squad;
using Fivefold.Game.WorldMap.Figures;
using Fivefold.Game.WorldMap.Squads;

namespace Fivefold.Game.Tests.WorldMap;

public class MapSquadTests
{
    public static TheoryData<MapMover> Movers => [MapMover.Joystick, MapMover.TapToWalk];

    /// <summary>
    /// The camera looks along negative Z, so a drag to the right drives towards negative X and one
    /// up the screen towards negative Z. The 40-pixel drag must give the same speed as the
    /// 200-pixel one: beyond that length the drag sets direction, not pace.
    /// </summary>
    [Theory]
    [InlineData(200f, 0f, -1f, 0f)]
    [InlineData(0f, 40f, 0f, -1f)]
    public void TheStickDrivesAtFullSpeedAgainstTheWorldsAxes(float dragX, float dragY, float x, float z)
    {
        using var game = new MapGame();
        var (input, press) = (game.Engine.Input, new Vector2(400f, 700f));
        input.MovePointer(press);
        input.PressPointer();
        game.Step();
        input.MovePointer(press + new Vector2(dragX, dragY));
        game.Step(3);
        Assert.Equal(0f, Vector3.Distance(new Vector3(x, 0f, z) * game.Chapters.MiniMapCharactersData.PlayerByJoysticSpeed,
            game.Squad.Rb.Velocity), 0.01f);
        Assert.True(game.Engine.Audio.IsPlaying("map_footsteps"));

        input.ReleasePointer();
        game.StepSeconds(2f);
        Assert.Equal((Vector3.Zero, false), (game.Squad.Rb.Velocity, game.Engine.Audio.IsPlaying("map_footsteps")));
    }

    [Fact]
    public void WallsHoldTheSquadAndPullItsFormationIn()
    {
        using var game = new MapGame(beforeMap: game => game.Enlist(ECharacterId.Character_2));
        var flank = game.Squad.Crowd.CrowdPoints[1];
        game.Engine.Input.PressKey(Key.A);
        game.StepSeconds(3f);
        // A is left on the screen, which is positive X. The squad must get at least 3 units that
        // way, yet be held within the pad's radius.
        Assert.InRange(game.Position.X, 3f, MapLayout.PadRadius);
        Assert.False(flank.IsOriginPos);

        game.WalkTo(Vector3.Zero);
        // The extra second lets the hero catch up with its point, which moves back to its own
        // place once the walls are far enough away.
        game.StepSeconds(1f);
        Assert.True(flank.IsOriginPos);
        Assert.Equal(0f, Vector3.Distance(flank.PointTransform.Position, flank.Unit!.Transform.Position), 0.01f);
    }

    [Fact]
    public void AClickWalksThereAlongADrawnPathAndADragDoesNot()
    {
        using var game = new MapGame(beforeMap: Using(MapMover.TapToWalk));
        var (goal, line) = (new Vector3(1f, 0f, -6f), game.Squad.MoveTrajectory.LineRenderer);
        // Forty pixels of movement are already too many for a click, so the squad must stay
        // exactly at the origin.
        game.Drag(new Vector2(500f, 1100f), new Vector2(40f, 0f));
        game.StepSeconds(0.5f);
        Assert.Equal(Vector3.Zero, game.Position);

        game.Click(Camera.Main.WorldToScreenPoint(goal).XY());
        game.Step(2);
        Assert.Equal(0f, Vector3.Distance(goal, line.Points[^1]), 0.05f);
        // The agent walks at twice PlayerUnitsSpeed. The goal is about 6.1 units away (the root of
        // 1 + 36), and the two seconds below must be enough to arrive and clear the line.
        Assert.Equal(game.Chapters.MiniMapCharactersData.PlayerUnitsSpeed * 2f, game.Squad.NavAgent.Velocity.Length(), 0.01f);

        game.StepSeconds(2f);
        Assert.Equal(0f, Vector3.Distance(goal, game.Position), 0.05f);
        Assert.Empty(line.Points);
    }

    [Theory]
    [MemberData(nameof(Movers))]
    public void ClosingTheBriefingBacksTheSquadOutAndItCanEnterAgain(MapMover mover)
    {
        using var game = new MapGame(beforeMap: Using(mover));
        var point = game.Map.GetCheckpoint(0);
        // The second visit proves that leaving resets enough state for the same trigger to fire
        // again.
        for (var visit = 0; visit < 2; visit++)
        {
            if (mover == MapMover.Joystick)
                game.WalkTo(point.Transform.Position);
            else
                game.Click(Camera.Main.WorldToScreenPoint(point.Enemy.Transform.Position).XY());
            game.StepUntil(() => game.IsAtCheckPoint);
            // The tap aims at the guard, beyond the trigger, so a position that holds for a second
            // shows that entering broke off the rest of the walk.
            var stoppedAt = game.Position;
            game.StepSeconds(1f);
            Assert.Equal((stoppedAt, 0, 15), (game.Position, game.Service.CurrentLevelIndex, game.Service.GetRecommendedCP()));

            game.LeaveCheckPoint();
            game.StepSeconds(1f);
            Assert.Equal((false, null, -1), (game.IsAtCheckPoint, game.Squad.CurrentLevelCheckPoint, game.Service.CurrentLevelIndex));
        }
    }

    /// <summary>2-2 is the sixth level, before which the fourth hero joins.</summary>
    [Fact]
    public void AHeroWhoJoinsAtTheGateStandsOnTheMapAsInTheBriefing()
    {
        using var game = new MapGame(chapter: 1, level: 1, beforeMap: game => game.Enlist(ECharacterId.Character_2, ECharacterId.Character_3));
        var squad = game.Progress.SquadData.SelectedSquad;
        // Taken before the walk, because the joining hero is added to this same list on the way
        // into the gate.
        var before = squad.Count;
        game.WalkTo(game.Map.GetCheckpoint(1).Transform.Position);
        Assert.True(game.IsAtCheckPoint);

        var figures = game.Squad.Crowd.CrowdPoints.Select(point => point.Unit).OfType<PlayerUnit>().ToList();
        Assert.Equal(before + 1, squad.Count);
        Assert.Equal(squad.Count, game.Find<StartBattleScreenView>().CharacterIcons.Count(icon => !icon.IsEmpty));
        Assert.Equal(squad.Count, figures.Count);
        Assert.All(figures, figure => Assert.False(figure.NavMeshAgent.Enabled));
    }

    [Fact]
    public void ASquadThatIsOutsideTheTriggerAlreadyGetsItsControlBack()
    {
        using var game = new MapGame();
        var point = game.Map.GetCheckpoint(0);
        game.WalkTo(point.Transform.Position);
        // One unit from the save point is outside the trigger, and three frames let that exit pass
        // before the briefing closes. Control must then come back without a further exit to wait
        // for.
        game.Squad.Transform.Position = point.SaveUnitPoint.Position + Vector3.Forward;
        game.Step(3);

        game.Service.SetupSquadCharactersAfterSelect();
        game.LeaveCheckPoint();
        Assert.IsType<PlayerMoveState>(game.Squad.CurrentState);
    }

    [Theory]
    [MemberData(nameof(Movers))]
    public void APositionSavedInsideACheckPointEntersIt(MapMover mover)
    {
        using var game = new MapGame(beforeMap: Using(mover));
        game.Levels.SetSquadPosition(0, game.Map.GetCheckpoint(0).Transform.Position);
        game.OpenMap();
        Assert.Equal((true, 0), (game.IsAtCheckPoint, game.Service.CurrentLevelIndex));

        // A squad that reaches its save point without leaving the trigger is offered the level again, and isn't left standing.
        game.Squad.SaveLastStablePoint(game.Position + Vector3.Forward);
        game.Click(game.Find<StartBattleScreenView>().ExitButton);
        game.StepSeconds(1f);
        Assert.Equal((true, 0), (game.Ui.IsCurrentScreenVisible(), game.Service.CurrentLevelIndex));
    }

    [Fact]
    public void RestartingAnAttackWithinItsCooldownLeavesOneLoop()
    {
        using var game = new MapGame();
        var (guard, figure) = (game.Map.GetCheckpoint(0).Enemy, (PlayerUnit)game.Squad.Crowd.GetCentralUnit()!);
        var (shots, blows, lastTime) = (0, 0, float.MaxValue);
        for (var start = 0; start < 2; start++)
        {
            // Half a second is within the cooldown, so a loop that outlived StopAttack would add
            // its own attacks to the counts. Clearing shots before the restart leaves out those of
            // the first round.
            game.StepSeconds(0.5f);
            guard.StopAttack();
            figure.StopAttack();
            figure.AnimatorController.OnShotAnimStart = () => shots++;
            shots = 0;
            guard.PlayAttack(figure.Transform);
            figure.DoAttack(guard.Transform);
        }

        // Blows are due at 0, 1 and 2 cooldowns, and stopping at 2.9 keeps out a fourth. The
        // figure is expected to shoot at once and then every second: with a cooldown of 2 s, 5.8 s
        // gives 5 + 1 = 6 shots.
        for (var frame = 0; frame < 2.9f * guard.AttackCooldown / TestEngine.FrameTime; frame++)
        {
            game.Step();
            var state = guard.Animator!.CurrentState(0);
            // A blow counts when the Attack state begins or its time jumps back. Outside that
            // state lastTime is MaxValue, so the first frame of an attack counts whatever its
            // time.
            blows += state.Name == "Attack" && state.NormalizedTime < lastTime ? 1 : 0;
            lastTime = state.Name == "Attack" ? state.NormalizedTime : float.MaxValue;
        }
        Assert.Equal(((int)(2.9f * guard.AttackCooldown) + 1, 3), (shots, blows));
    }

    /// <summary>
    /// Makes a setup step that puts a mover into the depot plan's text just before "look" and
    /// provides the parsed result under the map's own name, so it has to run before the map loads.
    /// If the text lacks that exact key, Replace changes nothing and the plan keeps the mover it
    /// had.
    /// </summary>
    private static Action<MapGame> Using(MapMover mover) => game =>
    {
        var plan = game.Engine.Assets.ReadText("Maps/depot.json").Replace("\"look\":", $"\"mover\": \"{mover}\", \"look\":");
        game.Engine.Assets.Provide("Maps/depot", game.Engine.Assets.Parse<MapPlan>(plan, "depot"));
    };
}
