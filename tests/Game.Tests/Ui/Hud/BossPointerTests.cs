/*
 * Spawns one halted local boss at a given place, lets the battle run for two seconds and checks
 * whether exactly one pointer shows, and where. A shown pointer must lie in a side gutter, on the
 * boss's side of the area, and vanish one step after the boss dies.
 */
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

    // On the open ground below the squad, which the camera keeps for what comes from below.
    [InlineData(0f, -8f, false)]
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
        // World x and z are matched with screen X and Y by sign. A zero coordinate accepts either
        // side: (-12, 24) demands left and up, while (0, -16) demands only down, in whichever
        // gutter.
        Assert.Equal((MathF.Sign(x), MathF.Sign(z)), (x == 0f ? 0 : MathF.Sign(side.X), z == 0f ? 0 : MathF.Sign(side.Y)));
        Assert.True(at.Max.X <= BattleLanes.Gutter + 0.5f || at.Min.X >= BattleLanes.Canvas.X - BattleLanes.Gutter - 0.5f, $"{at} leaves the gutters");

        Skirmish.Kill(boss);
        skirmish.Step();
        Assert.DoesNotContain(hud.Pointers, pointer => pointer.ViewRoot.SceneObject.IsActiveInHierarchy);
    }
}
