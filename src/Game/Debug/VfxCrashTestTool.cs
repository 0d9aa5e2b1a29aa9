/*
 * Measures what a burst of effects costs. PlayVfxBurst clears the last burst, times the spawning
 * of VfxCount effects, and starts CollectStatistics, which samples the particle count each frame
 * for two seconds and then writes the report. Both work on _spawnedVfx, so the play button is
 * disabled while samples are taken. The input and dropdown handlers only set what the next burst
 * will use.
 */
using System.Globalization;

namespace Fivefold.Game.Debug;

/// <summary>A stress test: spawns many pooled effects at once, and reports how long that took and the most particles alive.</summary>
public sealed class VfxCrashTestTool : Component
{
    private const int FrameRate = 60;
    private const int MaxVfxCount = 10000;
    private const float StatisticsSeconds = 2f;

    public IReadOnlyList<Template<SimpleVfx>?> VfxTemplates { get; init; } = [];
    public int VfxCount { get; set; } = 50;
    public float SpawnRadius { get; init; } = 5f;
    public required Button PlayButton { get; init; }
    public required Label StatusText { get; init; }
    public required TextInput VfxCountInput { get; init; }
    public required Dropdown VfxDropdown { get; init; }
    public required FpsCounter Fps { get; init; }

    private readonly List<SimpleVfx> _spawnedVfx = [];
    private Template<SimpleVfx>? _vfxTemplate;

    public void OnVfxDropdownChanged(int index)
    {
        // An index outside the list leaves the former template in place. An entry may itself be
        // null, which PlayVfxBurst reports instead of spawning.
        if (index >= 0 && index < VfxTemplates.Count)
            _vfxTemplate = VfxTemplates[index];
    }

    public void OnVfxCountChanged(string text)
    {
        // Text that is no whole number leaves the count alone, and 20000 becomes 10000. ShowCount
        // then replaces whatever was typed with the count in force.
        if (int.TryParse(text, CultureInfo.InvariantCulture, out var count))
            VfxCount = Math.Clamp(count, 1, MaxVfxCount);
        ShowCount();
    }

    public void PlayVfxBurst()
    {
        if (_vfxTemplate is not { } template)
        {
            Log.Error("[VfxCrashTestTool] No effect template is assigned.");
            StatusText.Text = Terms.Get("debug.burst.no-template");
            return;
        }

        Fps.RestartAverage();
        // The old effects go before the clock starts, so their removal is not part of the measured
        // time, and the list then holds this burst alone.
        DestroyLastBurst();

        var clock = Engine.Current.WallClock;
        var start = clock.GetTimestamp();
        for (var i = 0; i < VfxCount; i++)
        {
            var position = Transform.Position + Rng.InsideUnitSphere.Flat() * SpawnRadius;
            var vfx = template.Pool();
            vfx.Init(new DespawnAfterParticles(position, Quaternion.Identity));
            _spawnedVfx.Add(vfx);
        }
        // The elapsed time is read here, before the routine starts, so it covers the spawning loop
        // and none of the sampling.
        StartRoutine(CollectStatistics(NameOf(template), clock.GetElapsedTime(start).TotalMilliseconds));
    }

    protected override void OnCreated()
    {
        Engine.Current.App.TargetFrameRate = FrameRate;
        PlayButton.Clicked += PlayVfxBurst;
        VfxCountInput.EditEnded += OnVfxCountChanged;
        VfxDropdown.ValueChanged += OnVfxDropdownChanged;
        ShowCount();
        VfxDropdown.Options = [.. VfxTemplates.Select(NameOf)];
        // Takes the dropdown's starting choice directly, so that a burst can be played before the
        // user has changed the selection.
        OnVfxDropdownChanged(VfxDropdown.Value);
    }

    protected override void OnDestroyed()
    {
        PlayButton.Clicked -= PlayVfxBurst;
        VfxCountInput.EditEnded -= OnVfxCountChanged;
        VfxDropdown.ValueChanged -= OnVfxDropdownChanged;
    }

    private static string NameOf(Template<SimpleVfx>? template) => template?.Untyped.Name ?? "None";

    /// <summary>
    /// Writes the text without raising the input's events, since this is also called from the
    /// handler of one of them.
    /// </summary>
    private void ShowCount() => VfxCountInput.SetValueWithoutNotify(VfxCount.ToString(CultureInfo.InvariantCulture));

    private void DestroyLastBurst()
    {
        foreach (var vfx in _spawnedVfx)
        {
            // Destruction waits for the end of the frame, and until then the pool would hand the effect out again.
            vfx.Decommission();
            PoolingExt.RemoveFromPool(vfx);
            vfx.SceneObject.Destroy();
        }
        _spawnedVfx.Clear();
    }

    private IEnumerator<Wait?> CollectStatistics(string name, double spawnMilliseconds)
    {
        // A second burst would empty and refill _spawnedVfx under this routine, and its samples
        // would mix the two.
        PlayButton.Interactable = false;
        StatusText.Text = Terms.Get("debug.burst.collecting");

        var peak = 0;
        for (var elapsed = 0f; elapsed < StatisticsSeconds;)
        {
            yield return null;
            elapsed += Time.RealDelta;
            // Adds up the particles of all effects in this frame and keeps the highest total:
            // frames with 300, 450 and 200 give a peak of 450.
            peak = Math.Max(peak, _spawnedVfx.Sum(vfx => vfx.AllParticles.Sum(particles => particles.ParticleCount)));
            // The last frame usually runs past the two seconds, so the share is clamped to keep
            // the progress at 100 or below.
            StatusText.Text = Terms.Format("debug.burst.progress", Maths.Clamp01(elapsed / StatisticsSeconds) * 100f);
        }

        PlayButton.Interactable = true;
        StatusText.Text = Terms.Format("debug.burst.spawned", _spawnedVfx.Count, name, Engine.Current.WallClock.GetLocalNow())
            + Terms.Format("debug.burst.time", spawnMilliseconds)
            + Terms.Format("debug.burst.peak", peak);
    }
}
