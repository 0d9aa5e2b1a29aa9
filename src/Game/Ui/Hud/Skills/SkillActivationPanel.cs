using Fivefold.Game.Combat.Heroes;
using Fivefold.Game.Combat.Squads;
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Enemies;
using Fivefold.Game.Skills.Descriptions;
using Fivefold.Game.Tutorial;
using R3;

namespace Fivefold.Game.Ui.Hud.Skills;

/// <summary>
/// Shows a card each time an active skill fires. Every card runs its whole course, however many there are. Only the leader's skill
/// fires, and it fires the moment that a hero whose skill is ready takes the lead: the card's own label says so, or the boost seems to come
/// from nowhere.
/// The cards keep to their own lane, over the squad's, which the camera keeps the squad in; while a boss stands there, to the lessons'
/// lane under the squad, unless a lesson shows.
/// </summary>
public sealed class SkillActivationPanel : Component
{
    public required Template<SkillActivationView> SkillActivationViewPrefab { get; init; }
    public required RectTransform SkillActivationViewRoot { get; init; }

    /// <summary>In canvas units; the root stands in the middle of either, which is where its parent's lower left corner is.</summary>
    public required Rect Lane { get; init; }

    public required Rect AsideLane { get; init; }

    /// <summary>Of a boss on the screen, in metres, above its feet and to each side of them.</summary>
    public float BossHeight { get; init; } = 5f;

    public float BossHalfWidth { get; init; } = 2.5f;

    private IStaticDataService _staticDataService = null!;
    private SquadProvider _squadProvider = null!;
    private SkillDescriptionService _skillDescriptionService = null!;
    private EnemiesService _enemiesService = null!;
    private ITutorialReplicaService _lessons = null!;

    public void Construct(
        IStaticDataService staticDataService, SquadProvider squadProvider, SkillDescriptionService skillDescriptionService,
        EnemiesService enemiesService, ITutorialReplicaService lessons)
    {
        _staticDataService = staticDataService;
        _squadProvider = squadProvider;
        _skillDescriptionService = skillDescriptionService;
        _enemiesService = enemiesService;
        _lessons = lessons;
    }

    protected override void OnFirstFrame()
    {
        foreach (var character in _squadProvider.Squad.CharactersInSquad)
            character.CharacterSkills.ActiveSkill.Activated.Subscribe(skill => ShowCard(skill.Owner)).AddTo(this);
    }

    private void ShowCard(Character character)
    {
        var record = _staticDataService.CharactersStaticData.CharactersData[character.Id];
        var config = record.CharacterSkillSet.ActiveSkill;
        var level = character.CharacterSkills.Stats.ActiveSkillLevel.Value;
        _skillDescriptionService.GetSkillDescriptionShort(character, config, level, out var description);

        // Cards that show together share a lane.
        if (!SkillActivationViewRoot.SceneObject.Children.Any(child => child.IsActiveSelf))
            SkillActivationViewRoot.AnchoredPosition = (IsBossIn(Lane) && !_lessons.IsReplicaActive ? AsideLane : Lane).Center;
        var card = SkillActivationViewPrefab.Pool();
        card.SetParent(SkillActivationViewRoot);
        card.ResetTransform();
        card.SetAsLastSibling();
        card.Init(record.CharacterUIStaticData.CardIcon, Terms.Get(config.Name), description);
        card.PlayShowAnimation();
    }

    private bool IsBossIn(Rect lane) => _enemiesService.Bosses.Any(boss => IsIn(boss, lane)) || _enemiesService.LocalBosses.Any(boss => IsIn(boss, lane));

    private bool IsIn(Enemy boss, Rect lane)
    {
        var camera = Camera.Main;
        var (feet, head) = (camera.WorldToViewportPoint(boss.Transform.Position), camera.WorldToViewportPoint(boss.Transform.Position + Vector3.Up * BossHeight));
        var side = camera.WorldToViewportPoint(boss.Transform.Position + camera.Transform.Right * BossHalfWidth);
        if (feet.Z <= 0f)
            return false;
        var (low, high) = (BattleLanes.ToCanvas(feet.XY()), BattleLanes.ToCanvas(head.XY()));
        var halfWidth = MathF.Abs(BattleLanes.ToCanvas(side.XY()).X - low.X);
        return lane.Overlaps(Rect.Between(new Vector2(low.X - halfWidth, low.Y), new Vector2(low.X + halfWidth, high.Y)));
    }
}
