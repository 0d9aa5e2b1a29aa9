using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Progress.Records;
using Fivefold.Game.Story;
using Fivefold.Game.Ui.Screens.Squad;
using Fivefold.Game.WorldMap;
using Fivefold.Game.WorldMap.Popups;
using Fivefold.Game.WorldMap.Squads;
using Fivefold.Platform.Navigation;

namespace Fivefold.Game.Tests.WorldMap;

/// <summary>The shipped game on a chapter's map, with everything before a level won and no story scenes.</summary>
public sealed class MapGame : TestGame
{
    private static readonly Key[] Keys = [Key.W, Key.A, Key.S, Key.D];

    /// <param name="beforeMap">Changes the progress or the assets before the map opens.</param>
    public MapGame(int chapter = 0, int level = 0, Action<MapGame>? beforeMap = null)
    {
        Resolve<NarrativeService>().NarrativeEnabled = false;
        Levels.SetupOpenedChapterAndLevel(chapter, level, Chapters);
        Levels.CurrentChapterIndex = chapter;
        beforeMap?.Invoke(this);
        OpenMap();
    }

    public LevelsProgressData Levels => Progress.LevelsProgress;
    public ChaptersStaticData Chapters => Catalogues.ChaptersStaticData;
    public MiniMapLevelService Service => Resolve<MiniMapLevelService>();
    public MiniMap Map => Service.MiniMap;
    public MiniMapPlayer Squad => Map.Player;
    public Vector3 Position => Squad.Transform.Position;
    public bool IsAtCheckPoint => Squad.CurrentState is PlayerLevelCheckPointState;

    public void OpenMap()
    {
        OpenScene(SceneNames.MiniMap);
        StepSeconds(1f);
    }

    /// <summary>Does something that reloads the map, and waits for the new one.</summary>
    public void Reloading(Action action)
    {
        var before = Engine.Scenes.Active;
        action();
        StepUntil(() => Engine.Scenes.Active != before);
        StepSeconds(1f);
    }

    /// <summary>Steers with the keys along the shortest way, until the squad is there or a check point stops it.</summary>
    public void WalkTo(Vector3 goal)
    {
        List<Vector3> way = [];
        StepUntil(() =>
        {
            NavMeshSurface.Current.FindPath(Position, goal, way);
            var next = way.Find(corner => Vector3.Distance(corner, Position) > 0.4f);
            var heading = (next - Position).Normalized();
            Hold(heading.Z < -0.38f, heading.X > 0.38f, heading.Z > 0.38f, heading.X < -0.38f);
            return IsAtCheckPoint || Vector3.Distance(Position, goal) <= 0.5f;
        }, timeoutSeconds: 60f);
        Hold(false, false, false, false);
        Step(2);
    }

    /// <summary>
    /// Walks as a player on the keys does: holds up the screen for as long as the way ahead runs within 45 degrees of it, and then
    /// steers along the way, until the squad is there or a check point stops it.
    /// </summary>
    /// <returns>The longest time for which the squad crawled, at under a metre a second, with a key held.</returns>
    public float WalkUpTo(Vector3 goal)
    {
        List<Vector3> way = [];
        var (longest, crawling, last, isUp) = (0f, 0f, Position, true);
        StepUntil(() =>
        {
            NavMeshSurface.Current.FindPath(Position, goal, way);
            var (ahead, next) = (way.Find(corner => Vector3.Distance(corner, Position) > 3f), way.Find(corner => Vector3.Distance(corner, Position) > 0.4f));
            isUp &= ahead != default && (ahead - Position).Normalized().Z < -0.7f;
            var heading = isUp ? -Vector3.Forward : (next - Position).Normalized();
            Hold(heading.Z < -0.38f, heading.X > 0.38f, heading.Z > 0.38f, heading.X < -0.38f);

            crawling = Vector3.Distance(Position, last) < TestEngine.FrameTime ? crawling + TestEngine.FrameTime : 0f;
            (longest, last) = (MathF.Max(longest, crawling), Position);
            return IsAtCheckPoint || Vector3.Distance(Position, goal) <= 1f;
        }, timeoutSeconds: 60f);
        Hold(false, false, false, false);
        Step(2);
        return longest;
    }

    /// <summary>Closes the start-battle screen, and waits until the player steers again.</summary>
    public void LeaveCheckPoint()
    {
        Click(Find<StartBattleScreenView>().ExitButton);
        StepUntil(() => !IsAtCheckPoint);
    }

    /// <summary>Waits for the hidden reward under the squad to open, and takes it.</summary>
    public void Claim()
    {
        StepUntil(() => Service.HiddenRewardsManager.CurrentHiddenReward is not null);
        Click(Find<HiddenRewardPopupView>().ConfirmButton);
    }

    /// <summary>Adds heroes to the saved squad, after the first.</summary>
    public void Enlist(params ECharacterId[] heroes)
    {
        foreach (var hero in heroes.Prepend(ECharacterId.Character_1).Where(hero => Progress.CharactersInventory.GetCharacter(hero) is null))
        {
            Progress.CharactersInventory.AddCharacter(new CharacterData(hero, 1));
            Progress.SquadData.TryAdd(hero);
        }
    }

    public void Drag(Vector2 from, Vector2 by)
    {
        Engine.Input.MovePointer(from);
        Engine.Input.PressPointer();
        Step();
        Engine.Input.MovePointer(from + by);
        Step();
        Engine.Input.ReleasePointer();
        Step();
    }

    private void Hold(params ReadOnlySpan<bool> isHeld)
    {
        for (var i = 0; i < Keys.Length; i++)
        {
            if (isHeld[i])
                Engine.Input.PressKey(Keys[i]);
            else
                Engine.Input.ReleaseKey(Keys[i]);
        }
    }
}
