namespace Fivefold.Game.Ui.Hud;

/// <summary>
/// Where everything on the battle screen goes, in canvas units of the design canvas, from its lower left corner, y up. Each notice
/// has a lane of its own, so that two shown at once never meet: from the bottom, the hero cards, the ultimate bar and the ultimate
/// buttons that rise over it, the lessons' boxes, the squad, the skill cards, the drone skill's ribbon, the wave alerts, the boss
/// bar and the top bar. What lies between the ultimate buttons and the boss bar is the open area, where the field shows: the camera
/// keeps the squad in its lane there, the boss pointers keep to its sides, and whatever counts as seen is seen there.
/// </summary>
public static class BattleLanes
{
    public static readonly Vector2 Canvas = new(1080f, 1920f);

    /// <summary>Either side of the squad's and the notices' lanes, for the boss pointers; as wide as a pointer.</summary>
    public const float Gutter = 184f;

    public static readonly Rect HeroCards = Band(0f, 344f);

    /// <summary>The bar in each of its looks, and the note that no ultimate will come.</summary>
    public static readonly Rect UltimateBar = Band(344f, 96f);

    /// <summary>
    /// The ultimate buttons, which rise over the right end of the bar. Rage Mode clears them as it begins, so its banner takes their
    /// place.
    /// </summary>
    public static readonly Rect UltimateButtons = Band(440f, 180f);

    public static readonly Rect RageBanner = UltimateButtons;

    /// <summary>
    /// A lesson's box, under the squad: above it the machines come at the squad, and what comes from below still shows beside the
    /// hero cards as it passes the box.
    /// </summary>
    public static readonly Rect Lessons = Band(620f, 350f);

    /// <summary>Where the camera keeps every hero, bodies and the leader's mark included.</summary>
    public static readonly Rect Squad = Between(970f, 318f);

    public static readonly Rect SkillCards = Between(1288f, 116f);

    /// <summary>For the cards while a boss stands in their lane: the foot of the lessons' lane, where no lesson shows then.</summary>
    public static readonly Rect SkillCardsAside = new(Gutter, Lessons.Min.Y + 8f, SkillCards.Width, SkillCards.Height);

    public static readonly Rect DroneRibbon = Between(1408f, 104f);

    public static readonly Rect WaveAlerts = Band(1516f, 140f);

    public static readonly Rect BossBar = new(35f, 1656f, 1010f, 124f);

    /// <summary>The kills and coins, the timer, Auto and Pause.</summary>
    public static readonly Rect TopBar = Band(1780f, 140f);

    /// <summary>What the HUD leaves of the screen: from the top of the ultimate buttons to the foot of the boss bar, edge to edge.</summary>
    public static readonly Rect Open = Rect.Between(new Vector2(0f, UltimateButtons.Max.Y), new Vector2(Canvas.X, BossBar.Min.Y));

    /// <summary>The boss pointers keep to the gutters beside the squad and the notices over it, clear of the lessons and the alerts.</summary>
    public static readonly Rect Pointers = Rect.Between(new Vector2(0f, Squad.Min.Y), new Vector2(Canvas.X, DroneRibbon.Max.Y));

    /// <summary>
    /// Where the camera keeps each living hero's feet: the squad's lane, less a body to each side and below, and less a body and the
    /// leader's mark above.
    /// </summary>
    public static readonly Rect HeroFeet = InsetByABody(Squad);

    /// <summary>The same for the open area, where the heroes may stand while the camera looks at a boss that comes in.</summary>
    public static readonly Rect HeroFeetInOpen = InsetByABody(Open);

    /// <summary>A rectangle of the canvas as a part of the viewport, as cameras and pointers measure it.</summary>
    public static Rect ToViewport(Rect canvas) => new(canvas.Min / Canvas, canvas.Size / Canvas);

    public static Vector2 ToViewport(Vector2 canvas) => canvas / Canvas;

    /// <summary>Where a point of the viewport lies on the canvas.</summary>
    public static Vector2 ToCanvas(Vector2 viewport) => viewport * Canvas;

    /// <summary>Where on the ground a point of the canvas shows, through this camera; none where its ray misses the ground.</summary>
    public static Vector3? OnGround(Camera camera, Vector2 canvas, float groundY = 0f)
    {
        var ray = camera.ViewportPointToRay(ToViewport(canvas));
        if (MathF.Abs(ray.Direction.Y) < 1e-5f)
            return null;
        var distance = (groundY - ray.Origin.Y) / ray.Direction.Y;
        return distance > 0f ? ray.Origin + ray.Direction * distance : null;
    }

    private static Rect InsetByABody(Rect lane) => Rect.Between(lane.Min + new Vector2(40f, 16f), lane.Max - new Vector2(40f, 140f));

    private static Rect Band(float bottom, float height) => new(0f, bottom, Canvas.X, height);

    private static Rect Between(float bottom, float height) => new(Gutter, bottom, Canvas.X - 2f * Gutter, height);
}
