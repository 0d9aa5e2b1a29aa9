using Fivefold.Game.Progress.Records;
using Fivefold.Game.Tests.Story;
using Fivefold.Game.Ui.Screens.Lobby;
using Fivefold.Game.Ui.Screens.Squad;
using Fivefold.Game.Ui.Widgets;
using Fivefold.Game.WorldMap;

namespace Fivefold.Game.Tests.Ui.Screens;

/// <summary>A player some way into the campaign, standing in the main menu with the stories switched off.</summary>
internal sealed class LobbyGame : TestGame
{
    /// <param name="heroes">How many are owned, in the catalogue's order; the first five form the squad.</param>
    /// <param name="prepare">Runs before the start, to provide assets.</param>
    public LobbyGame(int chapter = 2, int level = 0, int heroes = 10, int loop = 1, Action<Engine>? prepare = null)
        : base(Campaign(chapter, level, heroes, loop), prepare: prepare)
    {
        this.Narrative.NarrativeEnabled = false;
        OpenScene(SceneNames.MainMenu);
    }

    public NavigationButtonView Tab(EScreenId screen) => FindAll<NavigationButtonView>().Single(tab => tab.ScreenId == screen);

    public void ClickPopupButton(EPopupId popup) => Click(FindAll<ShowPopupButtonView>().Single(button => button.PopupToShow == popup));

    /// <summary>Opens the map and the briefing of the next level.</summary>
    public StartBattleScreenView OpenBriefing()
    {
        OpenScene(SceneNames.MiniMap);
        Resolve<MiniMapLevelService>().LevelCheckPointEnter(Progress.LevelsProgress.LevelIndex);
        Ui.ShowScreen(EScreenId.StartBattle);
        return Find<StartBattleScreenView>();
    }

    public SquadManageScreenView OpenEditor()
    {
        Click(OpenBriefing().CharacterIcons[4]);
        return Find<SquadManageScreenView>();
    }

    private static ProgressData Campaign(int chapter, int level, int heroes, int loop)
    {
        var progress = new ProgressData
        {
            LevelsProgress = { CurrentChapterIndex = chapter, LastOpenedChapterIndex = chapter, LevelIndex = level, LevelsLoopCounter = loop },
        };
        for (var id = ECharacterId.Character_1; (int)id <= heroes; id++)
        {
            progress.CharactersInventory.AddCharacter(new CharacterData(id, 1));
            progress.SquadData.TryAdd(id);
        }

        return progress;
    }
}
