namespace Fivefold.Content.Effects;

/// <summary>Holds a part of an effect back until its moment. Something else must keep the effect alive until then.</summary>
public sealed class Cue : Component
{
    private float _elapsed;

    public required SceneObject Part { get; init; }
    public required float Seconds { get; init; }

    public static SceneObject After(float seconds, SceneObject part) =>
        new SceneObject("Cue").WithChildren(part.Inactive()).With(new Cue { Part = part, Seconds = seconds });

    protected override void OnEnabled()
    {
        _elapsed = 0f;
        Part.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (Interval.HasElapsed(_elapsed, Seconds))
            Part.SetActive(true);
        _elapsed += Time.Delta;
    }
}
