using Fivefold.Game.Combat.Squads;
using Fivefold.Game.Enemies;
using Fivefold.Game.Enemies.Bosses;
using Fivefold.Game.Enemies.Feedback;
using Fivefold.Game.Enemies.Waves;
using Fivefold.Game.Skills.Chests;

namespace Fivefold.Playtest.Bots;

/// <summary>What a player knows of a battle: what is on screen, shots and warnings only after a moment, and where a chest fell.</summary>
internal sealed class BattleView(Squad squad, Random random)
{
    private const float QuickestReaction = 0.25f;
    private const float SlowestReaction = 0.6f;

    private readonly IReadOnlyList<Vector2> _area = LevelWaves.Load(Scene.Active.Name).Area;
    private Dictionary<object, float> _noticedAt = [];

    public Squad Squad => squad;
    public Vector2 Position => squad.Transform.Position.XZ();
    public IReadOnlyList<Vector2> Area => _area;
    public List<Foe> Foes { get; } = [];
    public List<Hazard> Hazards { get; } = [];
    public List<Vector2> Coins { get; } = [];
    public Vector2? Chest { get; private set; }

    /// <summary>The middle of a boss's ring, once there is one.</summary>
    public Vector2? Arena { get; private set; }

    public void Look()
    {
        Foes.Clear();
        Coins.Clear();
        Chest = null;
        List<Hazard> hazards = [];
        foreach (var component in Scene.Active.FindAll<Component>().Where(component => component.SceneObject.IsActiveInHierarchy))
        {
            var at = component.Transform.Position;
            hazards.AddRange(Hazard.ShownBy(component));
            switch (component)
            {
                case Enemy { IsAlive: true } enemy when enemy is Boss or LocalBoss || IsOnScreen(at):
                    Foes.Add(Foe.Of(enemy));
                    break;
                case SoftLoot when IsOnScreen(at):
                    Coins.Add(at.XZ());
                    break;
                case Chest chest when !chest.Vfx.IsActiveInHierarchy:
                    Chest ??= at.XZ();
                    break;
                case WallUnit:
                    Arena = at.XZ();
                    break;
            }
        }
        Notice(hazards);
    }

    private static bool IsOnScreen(Vector3 point) => Camera.Main.View.Sees(point, 0.5f);

    private void Notice(List<Hazard> hazards)
    {
        _noticedAt = hazards.ToDictionary(
            hazard => hazard.Source,
            hazard => _noticedAt.TryGetValue(hazard.Source, out var time)
                ? time
                : Time.Now + float.Lerp(QuickestReaction, SlowestReaction, random.NextSingle()));
        Hazards.Clear();
        Hazards.AddRange(hazards.Where(hazard => _noticedAt[hazard.Source] <= Time.Now));
    }
}
