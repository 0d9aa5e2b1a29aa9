/*
 * Runs short lists of behaviour-tree tasks on a rehearsal boss and checks their outcome. The task
 * text is a fragment of a JSON list, so commas join several tasks, which share values through
 * variables such as $Roll. A tree disables itself when it is done; the tests step the duel until
 * then and afterwards read the tree's status or variables, the boss's position, the hits or the
 * time spent.
 */
using Fivefold.Game.Enemies.Bosses;
using Fivefold.Platform.BehaviorTrees;

namespace Fivefold.Game.Tests.Enemies.Bosses;

public class BossTaskTests
{
    // The leader stands 7 m from the boss.
    [Theory]
    [InlineData("""{ "HasEnoughHp": { "currentHp": 5, "targetHp": 5 } }""", true)]
    [InlineData("""{ "HasEnoughHp": { "currentHp": 5, "targetHp": 5, "less": true } }""", false)]
    [InlineData("""{ "IsFarEnough": { "targetDistance": 6.9 } }""", true)]
    [InlineData("""{ "IsFarEnough": { "targetDistance": 6.9, "less": true } }""", false)]
    [InlineData("""{ "IsFitTargetValue": { "generatedValue": 1, "minTarget": 1, "maxTarget": 3 } }""", true)]
    [InlineData("""{ "IsFitTargetValue": { "generatedValue": 3, "minTarget": 1, "maxTarget": 3 } }""", false)]
    [InlineData(""" "SetTargetPoint", { "ReachedTargetPoint": { "reachedThresh": 50 } }""", true)]
    [InlineData(""" "SetTargetPoint", { "ReachedTargetPoint": { "reachedThresh": 48 } }""", false)]
    [InlineData("""
        { "GenerateRandomInt": { "randomValue": "$Roll", "range": { "start": 4, "length": 1 } } },
        { "IsFitTargetValue": { "generatedValue": "$Roll", "minTarget": 4, "maxTarget": 5 } }
        """, true)]
    [InlineData(""" "ChargeHit" """, false)]
    [InlineData(""" "MeleeAttack" """, true)]
    public void TestsAnswerAtTheirBoundaries(string tasks, bool succeeds)
    {
        // The rows pin down the comparisons. Equal health counts as enough; a value fits from the
        // minimum up to but not including the maximum, so 1 fits 1 to 3 and 3 does not. The
        // threshold of ReachedTargetPoint is a squared distance: at 7 m the square is 49, which 50
        // accepts and 48 refuses.
        using var duel = BossDuel.Rehearsal(tasks);

        Assert.Equal(succeeds ? TreeStatus.Success : TreeStatus.Failure, Finish(duel));
    }

    [Theory]
    [InlineData("""{ "CheckMaxDistance": { "maxDistance": 3.5 } }""", 3.5f)]
    [InlineData("""{ "CheckMaxDistance": { "maxDistance": 9 } }""", 7f)]
    [InlineData("""{ "CheckMinDistance": { "minDistance": 9 } }""", 9f)]
    [InlineData("""{ "CheckMinDistance": { "minDistance": 4, "targetTr": "$BossTransform" } }""", 4f)]
    [InlineData("""{ "CheckMinDistance": { "minDistance": 30 } }, "LimitPositionBounds" """, 7.2f)]
    public void AChargesEndIsKeptWithinItsLimitsEvenForATargetOnTheBoss(string tasks, float distance)
    {
        using var duel = BossDuel.Rehearsal($""" "SetTargetPoint", {tasks}""");

        Finish(duel);

        // Compares whole vectors, not lengths, so a point at the right distance on the wrong side
        // fails. A maximum only shortens the 7 m way and a minimum only lengthens it. With the
        // boss as its own target the distance is zero and gives no direction, yet the point must
        // still land 4 m ahead.
        var way = duel.Boss.BehaviorTree.Variables.Get<Vector3>(BossVariables.TargetPoint) - duel.Boss.Transform.Position;
        Assert.InRange(Vector3.Distance(way, -Vector3.Forward * distance), 0f, 0.05f);
    }

    [Theory]
    [InlineData(""" "SetTargetPoint", "StraightMovement" """, 0f, -5f)]
    [InlineData(
        """{ "AimToTarget": { "rotationSpeed": 9, "angleThresh": 1 } }, "SetTargetPoint", { "StraightMovement": { "stopThresh": 25 } }""",
        2.1f, -1.7f)]
    [InlineData("""{ "FollowUpMovement": { "rotationSpeed": 50, "stopThresh": 25 } }""", 2.1f, -1.7f)]
    public void MovementStopsNearItsGoalOrOnceItHasPassedIt(string tasks, float x, float z)
    {
        // The short wait lets the squad be moved before the tasks under test begin.
        using var duel = BossDuel.Rehearsal($$"""{ "Wait": { "seconds": 0.1 } }, {{tasks}}""");
        var start = duel.Boss.Transform.Position;
        // The new place is about 7.8 m off. A stopThresh of 25 is 5 m squared, so an aimed boss
        // covers some 2.8 m; one that never turned runs straight ahead and stops level with its
        // goal, 5 m on.
        duel.PutSquadAt(6f, -5f);

        Finish(duel);
        // A further second shows that the boss does not slide on after its tree has ended.
        duel.StepSeconds(1f);

        Assert.InRange(Vector3.Distance(duel.Boss.Transform.Position - start, new Vector3(x, 0f, z)), 0f, 0.25f);
    }

    [Theory]
    [InlineData(0.02f)]
    [InlineData(0.1f)]
    public void AChargeHurtsOnceHoweverSlowTheFrames(float frameTime)
    {
        using var duel = BossDuel.Rehearsal(""" "Trees/Bosses/Moves/Charge" """, BossDuel.FullSquad);

        // Steps the engine directly because the frame length is what varies: at 0.1 s the boss
        // covers five times the ground per frame that it does at 0.02 s.
        while (duel.Boss.BehaviorTree.Enabled)
            duel.Engine.Step(frameTime);

        Assert.Equal(1, duel.Hits);
    }

    [Fact]
    public void AwaitedClipsAndSoundsLastTheirOwnLength()
    {
        using var duel = BossDuel.Rehearsal("""
            { "PlayBossAnimation": { "animation": "Charge", "animationMultiplier": 5, "waitForEnd": true } },
            { "PlayAudio": { "audioToPlay": "", "waitForEnd": true } },
            { "PlayAudio": { "audioToPlay": "$ChargeRageAudio", "waitForEnd": true } }
            """);
        var start = Time.Now;

        Finish(duel);

        // The tasks run one after another, so their waits add up: 1 s for the animation at its
        // multiplier of 5, then the full length of the roar.
        Assert.Equal(1f + duel.Engine.Audio.LengthOf("matriarch_roar"), Time.Now - start, 0.1f);
    }

    private static TreeStatus Finish(BossDuel duel)
    {
        duel.StepUntil(() => !duel.Boss.BehaviorTree.Enabled);
        return duel.Boss.BehaviorTree.Status;
    }
}
