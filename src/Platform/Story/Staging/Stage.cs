namespace Fivefold.Platform.Story.Staging;

/// <summary><see cref="Back"/> is for something huge: it looms behind the others and is never dimmed.</summary>
public enum StageSpot { Left, Centre, Right, Back }

/// <summary>Where the figures stand, and how they move.</summary>
public sealed class Stage : Component
{
    private readonly List<Figure> _figures = [];
    private float _shakeLeft;

    /// <summary>The middle of a figure's lower edge, from the middle of the stage's.</summary>
    public required Dictionary<StageSpot, Vector2> Spots { get; init; }

    /// <summary>Shown while anybody is on stage.</summary>
    public required GroupFade[] Dressing { get; init; }

    public float MoveSeconds { get; init; } = 0.35f;
    public float SlideDistance { get; init; } = 240f;
    public Color ListenerTint { get; init; } = Color.Hex(0x9CA3CE);
    public float ListenerScale { get; init; } = 0.92f;
    public float ShakeSeconds { get; init; } = 0.5f;
    public float ShakeDistance { get; init; } = 26f;

    /// <summary>Those who are leaving don't count.</summary>
    public IReadOnlyList<Figure> Figures => _figures;

    /// <summary>Whoever stood on the spot leaves.</summary>
    public void Enter(string id, CharacterMetadata character, StageSpot spot)
    {
        Dismiss(figure => figure.Id == id || figure.Spot == spot);

        var image = new Image { Sprite = character.Figure, Alpha = 0f };
        var entrant = new Figure { Id = id, Spot = spot, Character = character, Stage = this, Image = image };
        var body = RectTransform.NewObject(id).Sized(character.Size.X, character.Size.Y).Pinned(Anchor.Bottom).With(image, entrant);
        Container.Project.Spawn(body, Transform);
        if (spot == StageSpot.Back)
            body.MoveToFirstSibling();

        _figures.Add(entrant);
        Dress();
    }

    public void Dismiss(Predicate<Figure> match)
    {
        foreach (var figure in _figures.FindAll(match))
            figure.Leave();
        _figures.RemoveAll(match);
        Dress();
    }

    /// <summary>Brings the speaker forward and dims the rest.</summary>
    public void Spotlight(string? speaker)
    {
        foreach (var figure in _figures.Where(figure => figure.Spot != StageSpot.Back))
        {
            figure.IsListening = figure.Id != speaker;
            if (!figure.IsListening)
                figure.SceneObject.MoveToLastSibling();
        }
    }

    public void Shake() => _shakeLeft = ShakeSeconds;

    /// <summary>Empties the stage without a fade.</summary>
    public void Clear()
    {
        foreach (var figure in SceneObject.AllInChildren<Figure>())
            figure.SceneObject.Destroy();
        _figures.Clear();
        _shakeLeft = 0f;
        Dress(atOnce: true);
    }

    protected internal override void OnAnimate()
    {
        _shakeLeft = MathF.Max(_shakeLeft - Time.RealDelta, 0f);
        var wobble = new Vector2(MathF.Sin(_shakeLeft * 70f), MathF.Cos(_shakeLeft * 53f) * 0.6f);
        RectTransform.AnchoredPosition = wobble * ShakeDistance * _shakeLeft / ShakeSeconds;
    }

    private void Dress(bool atOnce = false)
    {
        foreach (var piece in Dressing)
            piece.Set(_figures.Count > 0, atOnce);
    }
}
