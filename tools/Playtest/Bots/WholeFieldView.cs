using Fivefold.Game.Combat.Squads;
using Fivefold.Game.Enemies;
using Fivefold.Game.Enemies.Bosses;
using Fivefold.Game.Enemies.Waves;

namespace Fivefold.Playtest.Bots;

/// <summary>
/// A seasoned player's battle: a little round the whole view, the ground plan, where every boss, shot and chest is, what a
/// boss is about to do, how fast each enemy moves, and the cards at every look.
/// </summary>
internal sealed class WholeFieldView(Squad squad, Random random, Perception eyes) : BattleView(squad, random, eyes)
{
    public override IReadOnlyList<Vector2> Area { get; } = LevelWaves.Load(Scene.Active.Name).Area;

    /// <summary>The ground plan has its middle at the origin.</summary>
    public override Vector2 Rallying => Vector2.Zero;

    public override float FightingDistance => GunDistance;

    protected override bool Shows(Vector3 point) => Camera.Main.View.Sees(point, 0.5f);

    protected override bool KnowsOf(Vector3 point) => true;

    protected override bool Notices(Enemy enemy, Vector3 at) => enemy is Boss or LocalBoss || Shows(at);

    protected override IEnumerable<Hazard> HazardsShownBy(Component component, Vector3 at) => Hazard.ShownBy(component, readsBosses: true);

    protected override Foe SizeUp(Enemy enemy) => Foe.Of(enemy);
}
