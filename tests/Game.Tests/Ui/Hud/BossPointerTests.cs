using Fivefold.Game.Enemies.Bosses;
using Fivefold.Game.Tests.Enemies;
using Fivefold.Game.Tests.Enemies.Bosses;
using Fivefold.Game.Ui.Hud;

namespace Fivefold.Game.Tests.Ui.Hud;

public class BossPointerTests
{
    [Theory]
    [InlineData(0f, -16f, true)]
    [InlineData(0f, -30f, true)]
    [InlineData(35f, 0f, true)]
    [InlineData(-12f, 24f, true)]
    [InlineData(3f, 4f, false)]
    [InlineData(5f, -6f, false)]

    // Under the cards, but for the camera's lean towards it.
    [InlineData(0f, -12f, false)]
    public void ALocalBossUnderTheHudOrOffScreenIsPointedAtFromTheEdgeOnItsSide(float x, float z, bool isPointedAt)
    {
        using var skirmish = new Skirmish();
        var boss = skirmish.Factory.SpawnLocalBoss(Skirmish.Config("Compactor"), 1, 0, new Vector3(x, 0f, z), Quaternion.Identity);
        boss.StopEnemy();
        skirmish.StepSeconds(2f);

        var hud = skirmish.Find<BossPointers>();
        var shown = hud.Pointers.Where(pointer => pointer.ViewRoot.SceneObject.IsActiveInHierarchy).ToList();
        Assert.Equal(isPointedAt ? 1 : 0, shown.Count);
        if (!isPointedAt)
            return;

        // On the side of the area that faces the boss, and not over the HUD.
        var (area, at) = (hud.Area.WorldRect, shown[0].RectTransform.WorldRect);
        Assert.True(area.Contains(at.Center));
        var side = at.Center - area.Center;
        Assert.Equal((MathF.Sign(x), MathF.Sign(z)), (x == 0f ? 0 : MathF.Sign(side.X), z == 0f ? 0 : MathF.Sign(side.Y)));

        Skirmish.Kill(boss);
        skirmish.Step();
        Assert.DoesNotContain(hud.Pointers, pointer => pointer.ViewRoot.SceneObject.IsActiveInHierarchy);
    }

    [Theory]
    [InlineData(12.5f, false)]
    [InlineData(17f, true)]
    public void TheCameraLeansTowardsABossBehindTheSquadUntilTheSquadWouldLeaveTheScreen(float behind, bool isPointedAt)
    {
        using var duel = BossDuel.Rehearsal(heroes: BossDuel.FullSquad);
        var centre = duel.Find<WallUnit>().Transform.Position;
        duel.Squad.TeleportToPoint(centre + new Vector3(0f, 0f, 10f));
        duel.Boss.Transform.Position = centre + new Vector3(0f, 0f, 10f - behind);
        duel.StepSeconds(3f);

        Assert.Equal(isPointedAt, duel.Find<BossPointers>().Pointers.Any(pointer => pointer.ViewRoot.SceneObject.IsActiveInHierarchy));
        Assert.All(duel.Squad.CharactersInSquad, hero => Assert.True(Camera.Main.View.Sees(hero.Transform.Position + Vector3.Up * 2f, 0f)));
    }

    // The camera trails a squad on the move, so it leans less to the side of a local boss than of a boss: the outer heroes keep a
    // body and more from the edge.
    [Theory]
    [InlineData(Key.A)]
    [InlineData(Key.D)]
    public void ASquadOnTheMoveStaysWholeOnScreenWhileTheCameraLeansTowardsALocalBossAside(Key away)
    {
        using var skirmish = new Skirmish(heroes: BossDuel.FullSquad);
        var side = away == Key.A ? 1f : -1f;
        var boss = skirmish.Factory.SpawnLocalBoss(Skirmish.Config("Compactor"), 1, 0, new Vector3(18f * side, 0f, 0f), Quaternion.Identity);
        boss.StopEnemy();
        skirmish.StepSeconds(2f);
        skirmish.Engine.Input.PressKey(away);

        for (var step = 0; step < 6; step++)
        {
            skirmish.StepSeconds(0.25f);
            Assert.All(skirmish.Squad.CharactersInSquad,
                hero => Assert.InRange(Camera.Main.View.ToViewport(hero.Transform.Position + Vector3.Up).X, 0.12f, 0.88f));
        }
        skirmish.Engine.Input.ReleaseKey(away);
    }
}
