/*
 * Works the battle cheats in a BattleGame started with isDebug and checks what they leave behind
 * in the squad, the skills and the saved progress. Most cheats are reached through Choose, Enter
 * and Use, which operate the panel's own controls; formations are changed by key or button. Each
 * test mixes valid requests with ones that must have no effect, so the final state proves both.
 */
using Fivefold.Game.Combat.Heroes;
using Fivefold.Game.Debug;
using Fivefold.Game.Foundation.States;
using Fivefold.Game.Skills.Drones;
using Fivefold.Game.Skills.Ultimates;
using Fivefold.Game.Tests.Ui.Hud;
using Fivefold.Game.Ui.Screens.Pause;
using Fivefold.Game.Ui.Screens.Results;
using static Fivefold.Game.Tests.BattleGame;

namespace Fivefold.Game.Tests.Debug;

public class BattleCheatTests
{
    private static readonly string[] BattleActions =
        ["Add Character", "Remove Character", "Use Character Ultimate", "Add Selected Drone Skill", "Fill Ult Bar", "Fail Level", "Win Level"];

    [Fact]
    public void Heroes_are_appended_then_replace_the_dead_and_never_reach_the_inventory()
    {
        using var game = new BattleGame([Brenna, Odran, Isaye, Tekko], isDebug: true);
        var owned = game.Progress.CharactersInventory.CharactersData.ToList();
        // Called directly, before the test has chosen any hero in the panel; the squad must stay
        // at four.
        CheatOptions.Current.AddCharacter();
        Assert.Equal(4, game.Squad.CharactersCount);
        game.StepSeconds(1f);

        // Wren becomes the fifth hero and Pim finds no place. Tekko and Odran then die but keep
        // their slots, and Juno takes Odran's, the first dead one, which gives Brenna, Juno,
        // Isaye, Wren as the living.
        foreach (var (hero, action) in new[] { ("Wren", "Add"), ("Pim", "Add"), ("Tekko", "Remove"), ("Odran", "Remove"), ("Juno", "Add") })
        {
            game.Choose("Selected Character Id", hero);
            game.Use($"{action} Character");
        }
        // The panel was opened with F1 by the first Choose; it is put away here so that the click
        // below reaches the hero button.
        game.Press(Key.F1);
        game.StepSeconds(4f);
        game.Click(game.HeroButton(1).CharacterButton);

        Assert.Equal([Brenna, Juno, Isaye, Wren], game.Squad.CharactersInSquad.Where(hero => !hero.IsDead).Select(hero => hero.Id));
        Assert.Equal(Juno, game.Leader.Id);
        Assert.Equal(owned, game.Progress.CharactersInventory.CharactersData);
    }

    [Fact]
    public void A_lone_hero_survives_and_can_be_armed()
    {
        using var game = new BattleGame([Sefa], isDebug: true);
        game.Use("Fill Ult Bar");
        game.StepUntil(() => game.Stage == EUltBarStageType.ULT1, timeoutSeconds: 2f);
        game.Choose("Selected Character Id", "Sefa");
        game.Use("Remove Character");
        // Two numbers that fit no hero in a squad of one: after 2 the ultimate must still be
        // ready, while -3 further down does spend the lone hero's.
        game.Enter("Character Number", "2");
        game.Use("Use Character Ultimate");
        Assert.True(game.Leader.CharacterSkills.UltimateSkill.CanActivate());

        game.Enter("Character Number", "-3");
        game.Use("Use Character Ultimate");
        game.Choose("Selected Drone Skill Type", "Sky Laser");
        game.Use("Add Selected Drone Skill");

        Assert.False(game.Leader.CharacterSkills.UltimateSkill.CanActivate());
        Assert.Single(game.Resolve<IDroneSkillsService>().ActiveDroneSkills);
        Assert.NotNull(game.Resolve<IDroneService>().GetActiveDrone());
    }

    [Fact]
    public void A_level_is_won_once_even_from_pause_and_the_actions_then_do_nothing()
    {
        using var game = new BattleGame(isDebug: true);
        game.Pause();
        game.Use("Win Level");
        game.WaitFor<WinScreenView>();
        // The list holds both Fail Level and a second Win Level, so staying in WinState shows that
        // the result can't be changed or repeated.
        Array.ForEach(BattleActions, game.Use);
        Assert.IsType<WinState>(game.State);
        Assert.False(game.Shows<PauseScreenView>());

        game.Use("Main Menu");
        game.WaitForScene(SceneNames.MainMenu);
        Array.ForEach(BattleActions, game.Use);

        // Win Level has been used three times by now: from pause, on the win screen and in the
        // main menu. Only the first may count, so the index goes from 0 to 1.
        Assert.Equal(1, game.Progress.LevelsProgress.LevelIndex);
    }

    [Fact]
    public void Formation_keys_hide_the_last_heroes_and_ignore_sizes_beyond_the_squad()
    {
        using var game = new BattleGame([Brenna, Odran, Isaye, Tekko], isDebug: true);
        game.Press(Key.Digit1);
        // Four heroes can't form a group of five, so this key must leave the formation of one in
        // place.
        game.Press(Key.Digit5);
        game.StepSeconds(1f);
        Assert.Equal(Brenna, game.Find<Character>().Id);
        Assert.True(Vector3.Distance(game.Hero(Brenna).Transform.Position, game.Squad.Transform.Position) < 0.2f);

        // The hidden leader still takes the squad's hits, and hands over when it falls.
        game.Leader.TakePureDamageAsActiveMember(int.MaxValue);
        game.Click(game.Find<SquadFormationsUI>().FormationButtons[2]);

        // Button 2 asks for three heroes. Odran, the leader who fell, is passed over, so the three
        // still living fill the formation.
        Assert.Equal([Brenna, Isaye, Tekko], game.FindAll<Character>().Select(hero => hero.Id).Order());
        Assert.False(game.Leader.IsDead);
    }
}
