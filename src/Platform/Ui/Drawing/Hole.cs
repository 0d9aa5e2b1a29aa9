namespace Fivefold.Platform.Ui;

/// <summary>Cuts its rectangle out of every <see cref="Dim"/> on its canvas.</summary>
public sealed class Hole : Component
{
    /// <summary>Half the shorter side or more makes the ends round.</summary>
    public float CornerRadius { get; set; } = 24f;

    protected override void OnEnabled() => Engine.Current.Ui.Holes.Add(this);

    protected override void OnDisabled() => Engine.Current.Ui.Holes.Remove(this);
}
