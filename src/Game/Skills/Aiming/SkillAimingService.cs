using Fivefold.Game.Combat.Heroes;
using Fivefold.Game.Combat.Squads;
using Fivefold.Game.Skills.Effects;

namespace Fivefold.Game.Skills.Aiming;

/// <summary>
/// Stops time and lets the player place an aimed strike. Aiming ends when the pointer is let go; a pause drops it, and it begins
/// again once the pause is over, so that the ultimate is never lost.
/// </summary>
public sealed class SkillAimingService : Component
{
    public required SkillAimingOverlay AimingOverlay { get; init; }
    public required Template<SkillAimTargetIndicator> AimTargetPrefab { get; init; }

    /// <summary>How far from the camera the ground may be.</summary>
    public float MaxDistance { get; init; } = 100f;

    private readonly Queue<Request> _requests = [];
    private TimeService _timeService = null!;
    private SquadProvider _squadProvider = null!;
    private SkillAimTargetIndicator? _indicator;
    private bool _wasDropped;

    public bool IsAiming => _requests.Count > 0;

    public void Construct(TimeService timeService, SquadProvider squadProvider) => (_timeService, _squadProvider) = (timeService, squadProvider);

    /// <summary>Whether the aiming panel is up, rather than waiting for time to run again.</summary>
    public bool IsShowing => AimingOverlay.SceneObject.IsActiveSelf;

    /// <summary>A request made during an aiming waits for its turn.</summary>
    public void StartAiming(Character character, TargetAoeEffect skillEffect, float radius, Action<Vector3> onAimingEnd)
    {
        _requests.Enqueue(new Request(character, skillEffect, radius, onAimingEnd));
        if (_requests.Count == 1)
            StartRoutine(ServeRequests());
    }

    /// <summary>Takes the panel and the marker away at once. The strike is aimed again when time runs again.</summary>
    public void DropAiming()
    {
        if (!IsShowing)
            return;
        _indicator?.SceneObject.Destroy();
        (_indicator, _wasDropped) = (null, true);
        EndAiming();
    }

    // A tutorial that began along with the aiming sets time going again when it ends.
    protected override void OnLateUpdate()
    {
        if (AimingOverlay.SceneObject.IsActiveSelf)
            _timeService.SetTimeScale(0f);
    }

    // The time scale belongs to the whole run, and must not stay at 0 when the level goes in the middle of an aiming.
    protected override void OnDestroyed()
    {
        if (IsAiming)
            _timeService.Resume();
    }

    private IEnumerator<Wait?> ServeRequests()
    {
        while (_requests.TryPeek(out var request))
        {
            // The last strike's clip may be on screen, and closing it sets time going again.
            if (Time.Scale == 0f)
                yield return Wait.While(() => Time.Scale == 0f);
            yield return Wait.For(AimingLogic(request));
            if (!_wasDropped)
                _requests.Dequeue();
        }
    }

    private IEnumerator<Wait?> AimingLogic(Request request)
    {
        _timeService.SetTimeScale(0f);
        AimingOverlay.Show(request.Character, request.SkillEffect);

        // A mouse points before it presses, and the strike's circle goes with it from the start.
        var indicator = _indicator = CreateAimObject(request.Radius);
        _wasDropped = false;
        while (!AimingOverlay.PointerHeld)
        {
            // The battle can end in the frame of the click, and the panel would then cover its result.
            if (_squadProvider.Squad.IsGameplayFinished)
            {
                indicator.SceneObject.Destroy();
                _indicator = null;
                EndAiming();
                yield break;
            }
            PlaceAimTargetIndicator(indicator, AimingOverlay.PointerPosition);
            yield return null;
            if (_wasDropped)
                yield break;
        }

        do
        {
            PlaceAimTargetIndicator(indicator, AimingOverlay.PointerPosition);
            yield return null;
            if (_wasDropped)
                yield break;
        }
        while (AimingOverlay.PointerHeld);

        indicator.SceneObject.Destroy();
        _indicator = null;
        EndAiming();
        request.OnAimingEnd(indicator.Transform.Position);
    }

    private void EndAiming()
    {
        AimingOverlay.Hide();
        _timeService.SetTimeScale(1f);
    }

    private SkillAimTargetIndicator CreateAimObject(float radius)
    {
        var indicator = AimTargetPrefab.Instantiate();
        indicator.SetRadius(radius);
        return indicator;
    }

    private void PlaceAimTargetIndicator(SkillAimTargetIndicator indicator, Vector2 screenPosition)
    {
        var ray = Camera.Main.ScreenPointToRay(screenPosition);
        if (ray.TryHitGround(out var point) && Vector3.Distance(ray.Origin, point) <= MaxDistance)
            indicator.Transform.Position = point;
    }

    private sealed record Request(Character Character, TargetAoeEffect SkillEffect, float Radius, Action<Vector3> OnAimingEnd);
}
