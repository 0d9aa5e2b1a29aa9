using Fivefold.Game.Ui.Screens.Squad;
using Fivefold.Game.WorldMap;
using Fivefold.Game.WorldMap.Hud;
using Fivefold.Platform.Navigation;

namespace Fivefold.Playtest.Bots;

/// <summary>Finds the next move on the world map: to every cache within reach, back to base if there is something to spend, then to battle.</summary>
/// <param name="seenCaches">With eyes only for the window, the caches that have shown in it so far: only those are worth a detour.</param>
internal sealed class Pathfinder(Playthrough game, SquadPlan plan, List<Component> shown, HashSet<HiddenReward>? seenCaches = null)
{
    private const float CloseEnough = 0.5f;

    /// <summary>The sine of 22.5 degrees: with it, four keys give the nearest of eight directions.</summary>
    private const float KeyThreshold = 0.38f;

    private readonly MiniMapLevelService _service = game.Resolve<MiniMapLevelService>();

    private MiniMap Map => _service.MiniMap;

    /// <summary>A cache's trail branches off behind the gate of the same number.</summary>
    private HiddenReward? NextCache => Map.HiddenRewardsManager.HiddenRewards
        .Take(Map.NextLevelCheckPoint?.LevelId ?? int.MaxValue)
        .FirstOrDefault(cache => cache.SceneObject.IsActiveSelf && (seenCaches?.Contains(cache) ?? true));

    /// <summary>Null when it is time to walk.</summary>
    public Component? Choose()
    {
        LookForCaches();
        if (shown.OfType<SquadManageScreenView>().FirstOrDefault() is { } editor)
            return Edit(editor);
        if (shown.OfType<StartBattleScreenView>().FirstOrDefault() is { } briefing)
            return plan.HasErrands ? briefing.ExitButton : plan.IsSquadChosen ? briefing.StartButton : briefing.CharacterIcons[0].SlotBtn;
        if (shown.OfType<HUDMinimapView>().FirstOrDefault() is not { } hud || NextCache is not null)
            return null;
        return !Map.IsLastOpenChapter ? hud.ChapterInfoButton.NextChapterButton : plan.HasErrands ? hud.BackButton : null;
    }

    public void Walk(float seconds)
    {
        List<Vector3> way = [];
        var scene = game.Scene;
        var goal = _service.HasMiniMapInstance ? (NextCache?.Transform ?? Map.NextLevelCheckPoint?.Transform) : null;
        for (var end = game.Seconds + seconds; game.Seconds < end && game.Scene == scene; game.Step())
        {
            if (goal is null)
                continue;

            LookForCaches();
            var position = Map.Player.Transform.Position;
            NavMeshSurface.Current.FindPath(position, goal.Position, way);
            var heading = way.Select(corner => corner - position).FirstOrDefault(step => step.Length() > CloseEnough).Normalized();

            // The camera faces -z.
            game.Hold(Key.W, heading.Z < -KeyThreshold);
            game.Hold(Key.S, heading.Z > KeyThreshold);
            game.Hold(Key.A, heading.X > KeyThreshold);
            game.Hold(Key.D, heading.X < -KeyThreshold);
        }
    }

    private void LookForCaches()
    {
        if (seenCaches is null || !_service.HasMiniMapInstance || shown.OfType<HUDMinimapView>().FirstOrDefault() is not { } hud)
            return;

        var sight = Sight.OfMap(hud);
        seenCaches.UnionWith(Map.HiddenRewardsManager.HiddenRewards.Where(cache => cache.SceneObject.IsActiveSelf && sight.Shows(cache.Transform.Position)));
    }

    private Button Edit(SquadManageScreenView editor)
    {
        var cards = shown.OfType<SquadManageCharIcon>().ToList();
        bool IsWanted(SquadManageCharIcon card) => plan.Squad.Any(hero => hero.Id == card.CharacterId);

        // Through the slots, which also ends a replacement that was begun.
        return editor.Slots.FirstOrDefault(slot => !slot.IsEmpty && plan.Squad.All(hero => hero.Id != slot.CharacterId))?.SlotBtn
            ?? cards.Find(card => !card.IsSelected && IsWanted(card))?.IconBtn
            ?? editor.SaveButton;
    }
}
