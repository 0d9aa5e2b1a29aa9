namespace Fivefold.Game.WorldMap.Cameras;

/// <summary>
/// Map input straight from the pointer, for a scene without a user interface. It hears presses on controls too, so the map scene
/// uses <see cref="MiniMapUiInput"/>.
/// </summary>
public sealed class MiniMapInput : MapInputSource
{
    private Vector2 _prevMousePos;
    private bool _isMove;

    protected override void OnUpdate()
    {
        var position = Input.PointerPosition;
        if (Input.WasPointerReleased)
        {
            if (!_isMove && Tap(position) is { } point)
                Log.Info($"MiniMapInput point: {point}");
            _isMove = false;
        }
        else if (Input.IsPointerHeld && !Input.WasPointerPressed && position != _prevMousePos)
        {
            _isMove = true;
            Drag(position - _prevMousePos);
        }

        if (Input.Wheel != 0f)
            Zoom(Input.Wheel);
        _prevMousePos = position;
    }
}
