/*
 * Takes a chest from the touch of a hero to its own destruction. The trigger aims the icon at the
 * hero; the pickup then obtains the skill, gives the icon its sprite and two callbacks, and starts
 * the opening routine. From there the icon drives the end: its first callback hides the model and
 * its second destroys the chest. Construct must run before a hero arrives, since both services are
 * null until then.
 */
using Fivefold.Game.Combat.Heroes;
using Fivefold.Game.Progress.Catalogues;

namespace Fivefold.Game.Skills.Chests;

/// <summary>Waits for a hero, opens, and lives until the icon of the skill that it gave has flown into that hero.</summary>
public sealed class Chest : Component, ITriggerListener
{
    public const string Open = "Open";

    public required Animator Animator { get; init; }

    /// <summary>Inactive until the lid is up.</summary>
    public required SceneObject Vfx { get; init; }

    public required SceneObject Model { get; init; }
    public required ChestSkillIcon ChestSkillIcon { get; init; }
    public float OpenDelay { get; init; } = 0.12f;

    private IChestPickupService _chestPickupService = null!;
    private IStaticDataService _staticData = null!;
    private bool _pickedUp;

    public void Construct(IChestPickupService chestPickupService, IStaticDataService staticData)
    {
        _chestPickupService = chestPickupService;
        _staticData = staticData;
    }

    public void Show() => Model.SetActive(true);

    public void Hide() => Model.SetActive(false);

    public void Kill() => SceneObject.Destroy();

    /// <summary>The opening alone, which gives nothing.</summary>
    public void OpenChest() => StartRoutine(OpenSequence());

    public void OnTriggerEnter(Collider other)
    {
        // The flag is set on the first pickup and never cleared, so a second hero who enters while
        // the chest is opening gets nothing.
        if (_pickedUp || !other.SceneObject.TryGet<CharacterPhysics>(out var hero))
            return;
        ChestSkillIcon.SetTarget(hero.Transform);
        PickupChest();
    }

    private void PickupChest()
    {
        _pickedUp = true;
        // Has to precede SetIcon, which reads the skill that this call stores.
        _chestPickupService.HandleChestPickup(Transform.Position);
        ChestSkillIcon.SetIcon(_chestPickupService.DroneSkill?.Data.Icon);
        ChestSkillIcon.OnEndShowAnimationCallback = Hide;
        ChestSkillIcon.OnCompleteCallback = Kill;
        OpenChest();
    }

    private IEnumerator<Wait?> OpenSequence()
    {
        Animator.SetTrigger(Open);
        yield return Wait.Seconds(OpenDelay);
        ChestSkillIcon.Show();
        Vfx.SetActive(true);
        // The creation delay counts from the start of the opening, so the time already waited is
        // taken off: a delay of 1 s with 0.12 s for the lid leaves 0.88 s. A creation delay
        // shorter than OpenDelay gives no wait instead of a negative one.
        yield return Wait.Seconds(MathF.Max(0f, _staticData.DroneMechanicStaticData.DroneCreationDelay - OpenDelay));
        _chestPickupService.ActivateDroneSkills();
    }
}
