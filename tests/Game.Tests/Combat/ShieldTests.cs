/*
 * Tests how shield layers stack, run out and show. One test drives a CharacterShield on a bare
 * scene object and follows what TakeDamage returns, which is the damage that no layer absorbed.
 * The other uses a real leader to count the domes in the scene.
 */
using Fivefold.Content.Skills;
using Fivefold.Game.Combat.Heroes;

namespace Fivefold.Game.Tests.Combat;

public sealed class ShieldTests
{
    [Fact]
    public void TheNewestLayerAbsorbsFirstAndOnlyTimedLayersExpire()
    {
        using var game = new TestEngine();
        using var shield = new CharacterShield(game.Spawn(new SceneObject()).Transform);
        var disabled = 0;
        shield.ShieldDisabled += () => disabled++;
        shield.AddShield(new Shield(30, 0f, IsPermanent: true), null);
        shield.AddShield(new Shield(100, 2f, IsPermanent: false), null);

        // The newer layer takes all 60 and expires with 40 unused, while the permanent 30 stays
        // whole.
        Assert.Equal(0, shield.TakeDamage(60));
        game.StepSeconds(2.1f);

        // Only the permanent 30 is left, so 15 of the 45 get through.
        Assert.Equal(15, shield.TakeDamage(45));
        Assert.Equal((false, 1), (shield.IsShieldEnabled, disabled));
        Assert.Equal(45, shield.TakeDamage(45));
    }

    [Fact]
    public void OneDomeShowsUntilTheLastLayerIsUsedUp()
    {
        using var game = new BattleGame();
        var shield = game.Leader.CharacterShield;
        foreach (var dome in Shields.All.Take(2))
            shield.AddShield(new Shield(10, 0f, IsPermanent: true), dome);
        Assert.Single(game.FindAll<ShieldVfx>());

        Assert.Equal(0, shield.TakeDamage(20));
        // Gives the dome time to disappear after the last layer is gone.
        game.StepSeconds(1f);

        Assert.False(shield.IsShieldEnabled);
        Assert.Empty(game.FindAll<ShieldVfx>());
    }
}
