/*
 * Photographs the world map in each chapter, then what opens over one map, then the map after a
 * cleared chapter and after the whole campaign. Walk sets progress with Reach before it opens the
 * map scene, so that each map shows the wanted state. Screens works on the map that Walk has just
 * opened, and Teleport spares both the long walks across it.
 */
using Fivefold.Game.Ui.Screens.Squad;
using Fivefold.Game.WorldMap;

namespace Fivefold.Playtest.Tour;

/// <summary>Each chapter's map, and the screens and popups that open over one.</summary>
internal static class MapLeg
{
    public static void Walk(Visit visit)
    {
        var game = visit.Game;
        visit.StartUndisturbed();
        var campaign = game.Catalogues.ChaptersStaticData;
        for (var chapter = 0; chapter < campaign.Chapters.Count; chapter++)
        {
            // Chapter and level count from 0 here, so this is the third level of the chapter,
            // while the picture names count chapters from 1.
            visit.Reach(campaign.GetLevelContinuousNumber(chapter, 2));
            visit.Open(SceneNames.MiniMap);
            // Taken after the scene is opened, in each pass, since the map belongs to that scene.
            var map = game.Resolve<MiniMapLevelService>().MiniMap;
            Teleport(map, map.NextLevelCheckPoint!.SaveUnitPoint);
            visit.Shoot($"{chapter + 1}", after: 2f);
            visit.Ui.ShowScreen(EScreenId.Minimap);
            visit.Shoot($"{chapter + 1}-overview");
        }

        visit.Reach(campaign.GetLevelContinuousNumber(1, 3));
        visit.Open(SceneNames.MiniMap);
        Screens(visit, game.Resolve<MiniMapLevelService>().MiniMap);

        var levels = game.Progress.LevelsProgress;
        // Completes the level that the progress stands at, without a fight; the map is opened
        // again afterwards to show the outcome.
        levels.CompleteLevel(levels.CurrentChapterIndex, levels.LevelIndex, campaign);
        visit.Open(SceneNames.MiniMap);
        visit.Shoot("chapter-cleared");

        // The last win starts the campaign over, and the map that it leads to has to say so.
        visit.Reach(campaign.GetLevelContinuousNumber(campaign.Chapters.Count - 1, campaign.GetLevelsCount(campaign.Chapters.Count - 1) - 1));
        levels.CompleteLevel(levels.LastOpenedChapterIndex, levels.LevelIndex, campaign);
        visit.Open(SceneNames.MiniMap);
        visit.Shoot("new-round", after: 1.2f);
    }

    private static void Screens(Visit visit, MiniMap map)
    {
        visit.ShootPopup("chapter-banner", EPopupId.MinimapEnter);
        visit.ShootPopup("chapter-list", EPopupId.ChapterList);

        // Needs a map with at least one hidden reward. Standing at it is enough to open it, so the
        // two pictures differ only in time.
        Teleport(map, map.HiddenRewardsManager.HiddenRewards[0].Transform);
        visit.Shoot("cache", after: 1.5f);
        visit.Shoot("cache-opened", after: 2f);
        visit.Ui.HidePopup(EPopupId.HiddenReward);

        Teleport(map, map.NextLevelCheckPoint!.SaveUnitPoint);
        // The teleport ends short of the briefing, so the player walks on until that screen
        // appears. The key stays down until LetGo, which has to come before the pictures.
        visit.Game.Hold(Key.W, true);
        var briefing = visit.WaitFor<StartBattleScreenView>();
        visit.Game.LetGo();
        visit.Shoot("briefing", after: 2f);
        visit.Click(briefing.CharacterIcons[0].SlotBtn);
        visit.Shoot("squad");
        var editor = visit.WaitFor<SquadManageScreenView>();
        // Empties the squad first, because the message photographed next is about an empty one.
        visit.Click(editor.ResetButton);
        visit.ShootPopup("squad-empty", EPopupId.MinimapMessageInfo);
    }

    private static void Teleport(MiniMap map, Transform place)
    {
        map.Player.Transform.Position = place.Position;

        // The old figures would come running after it.
        map.Player.SetupSquadCharacters();
    }
}
