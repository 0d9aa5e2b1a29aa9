/*
 * Animates one figure from two values between 0 and 1: how far it has arrived and how far it has
 * stepped back. Each frame moves both towards targets set by Leave and IsListening, then works out
 * position, scale and colour afresh, so a change midway carries on from where the figure is. Leave
 * is final, since nothing clears its flag.
 */
namespace Fivefold.Platform.Story.Staging;

/// <summary>A character on stage. It slides in from its own side, steps back to listen, and destroys itself once it has left.</summary>
public sealed class Figure : Component
{
    private const float HoverSpeed = 2.4f;

    private float _presence;
    private float _listening;
    private bool _isLeaving;

    public required string Id { get; init; }
    public required StageSpot Spot { get; init; }
    public required CharacterMetadata Character { get; init; }
    public required Stage Stage { get; init; }
    public required Image Image { get; init; }

    public bool IsListening { get; internal set; }

    private Vector2 Wings => Spot switch
    {
        StageSpot.Left => -Vector2.UnitX,
        StageSpot.Right => Vector2.UnitX,
        _ => -Vector2.UnitY,
    };

    internal void Leave() => _isLeaving = true;

    protected internal override void OnAnimate()
    {
        var step = Time.RealDelta / Stage.MoveSeconds;
        _presence = Maths.MoveTowards(_presence, _isLeaving ? 0f : 1f, step);
        // Twice the pace of arriving: if MoveSeconds is 0.5, stepping back takes 0.25 seconds.
        _listening = Maths.MoveTowards(_listening, IsListening ? 1f : 0f, step * 2f);

        var arrival = Ease.OutCubic.Evaluate(_presence);
        var hover = Vector2.UnitY * Character.Hover * MathF.Sin(Time.RealNow * HoverSpeed);
        // The slide shrinks as arrival grows: at half presence the cubic ease gives 0.875, so an
        // eighth of SlideDistance is left.
        RectTransform.AnchoredPosition = Stage.Spots[Spot] + Character.Offset + hover + Wings * Stage.SlideDistance * (1f - arrival);
        Transform.LocalScale = new Vector3(Maths.Lerp(1f, Stage.ListenerScale, _listening));
        Image.Color = Color.Lerp(Color.White, Stage.ListenerTint, _listening).WithAlpha(arrival);

        // Presence also starts at 0, so the flag is what spares a figure that is only just
        // entering.
        if (_isLeaving && _presence == 0f)
            SceneObject.Destroy();
    }
}
