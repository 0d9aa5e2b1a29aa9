/*
 * Checks how elemental enemies take damage, prompt the player to switch heroes and share their
 * glow. Each test spawns them in a Skirmish and steps it so that services and effects can react.
 * The hint test registers stub buttons with ElementalEnemiesService and reads back whether they
 * pulse.
 */
using Fivefold.Game.Combat.Stats;
using Fivefold.Game.Enemies.Elemental;

namespace Fivefold.Game.Tests.Enemies;

public class ElementalEnemyTests
{
    /// <summary>
    /// The order matters: the first hero leads at the start, and index 1 later selects the water
    /// hero.
    /// </summary>
    private static readonly ECharacterId[] FireAndWater = [BattleGame.Brenna, BattleGame.Isaye];

    [Fact]
    public void OnlyItsOwnElementGetsThroughAndColoursTheNumber()
    {
        using var battle = new Skirmish();
        var enemy = battle.Spawn("Elemental/ShooterFire", 0f, 9f);

        // The wrong element is cut to a hundredth, 300 to 3, and shown in white; the right one
        // arrives whole, in its own colour.
        enemy.TakeDamage(new DamageArgs(300, EElementalType.Water), 1);
        enemy.TakeDamage(new DamageArgs(30, EElementalType.Fire), 1);

        Assert.Equal([(3, Color.White), (30, Color.Hex(0xFF8A4A))], FloatingNumbers.OfActiveScene.Shown.Select(shown => (shown.Number, shown.Color)));
    }

    [Fact]
    public void TheButtonOfTheHeroWhoCanHurtItPulsesUntilThatHeroLeads()
    {
        using var battle = new Skirmish(heroes: FireAndWater);
        var hints = battle.Resolve<ElementalEnemiesService>();
        var (fire, water) = (new Button(), new Button());
        hints.StopService();
        hints.PutButton(EElementalType.Fire, fire);
        hints.PutButton(EElementalType.Water, water);
        var enemy = battle.Spawn("Elemental/CrawlerWater", 0f, 14f);
        battle.Spawn("Elemental/CrawlerFire", 9f, 0f);
        (bool, bool, float) Shown()
        {
            // A frame has to pass before reading, so that the last change can reach the buttons
            // and the icon.
            battle.Step();
            return (fire.IsPulsing, water.IsPulsing, enemy.ElementalUnit?.ElementalIcon.Color.A ?? 0f);
        }

        // No button pulses at first; the hint is due within the next 2 s. The icon is dimmed to
        // 0.7 while a hero of another element leads.
        Assert.Equal((false, false, 0.7f), Shown());
        battle.StepSeconds(2f);
        Assert.Equal((false, true, 0.7f), Shown());
        battle.Squad.CharacterSelector.SelectCharacterAsActive(1);
        Assert.Equal((true, false, 1f), Shown());
        battle.Registry.Enemies.ToList().ForEach(Skirmish.Kill);
        Assert.Equal((false, false, 1f), Shown());
    }

    [Fact]
    public void ADyingEnemyLeavesAloneTheGlowThatAnotherHasTaken()
    {
        using var battle = new Skirmish(heroes: FireAndWater);
        var dying = battle.Spawn("Elemental/CrawlerWater", 0f, 12f);
        var glow = battle.Find<ColorfullSimpleVfx>();
        Skirmish.Kill(dying);
        // The first enemy is dead but still on the field, so the next one takes over the glow
        // before the first is removed.
        battle.Step(2);

        battle.Spawn("Elemental/BruiserWater", 0f, -12f);
        battle.StepUntil(() => !dying.IsOnField);

        Assert.Same(glow, battle.Find<ColorfullSimpleVfx>());
        battle.Squad.CharacterSelector.SelectCharacterAsActive(1);
        // Full opacity under a water leader shows that the glow still answers for the living
        // enemy.
        Assert.All(glow.AllParticles, particles => Assert.Equal(1f, particles.StartColor.A));
    }

    private sealed class Button : IElementalHintButton
    {
        public bool IsPulsing { get; private set; }

        public void SwitchElementalPulsation(bool state) => IsPulsing = state;
    }
}
