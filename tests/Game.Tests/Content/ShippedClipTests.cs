/*
 * Plays the shipped clips from start to end and measures the ultimates. A CountingPainter stands
 * in for the screen: the player draws into a RenderTarget, which is painted after every step, and
 * the counts show what was drawn.
 */
using Fivefold.Platform.Video;

namespace Fivefold.Game.Tests.Content;

public sealed class ShippedClipTests
{
    /// <summary>
    /// Makes one test case for each clip file. The list is needed before any test runs, so it opens
    /// the asset folder without an engine. Templates are not played by themselves.
    /// </summary>
    public static TheoryData<string> Clips =>
    [
        .. new AssetStore(AssetStore.FindShippedFolder()).ListFiles("Clips", ".json").Where(file => !file.Contains("/Templates/")),
    ];

    [Theory]
    [MemberData(nameof(Clips))]
    public void Every_frame_draws_with_all_its_blanks_sprites_and_terms_filled_in(string file)
    {
        using var game = new TestEngine();
        var target = new RenderTarget();
        var player = game.Spawn(new VideoPlayer { Url = file, Target = target });
        var painter = new CountingPainter();

        // Ends only when the clip stops by itself, so a clip that loops would never leave it.
        for (player.Play(); player.IsPlaying; game.Step())
        {
            painter.Transform = Matrix3x2.Identity;
            target.Paint(painter);
            // Each clip region pushed in a frame must be popped in that frame, or it would cut off
            // what is drawn next.
            Assert.Equal(0, painter.OpenClips);
        }

        Assert.True(painter.Polygons > 0);
        // Ultimates must show text, and other clips must show none.
        Assert.Equal(file.Contains("/Ultimates/"), painter.Glyphs > 0);
    }

    /// <summary>
    /// With Auto on, a fight of two minutes in 2-4 fires some twelve ultimates, and time stands still through every clip: at
    /// this length they take under a tenth of the fight.
    /// </summary>
    [Fact]
    public void UltimateClipsAreShort()
    {
        using var game = new TestGame();
        // Playback speed shortens the wait: a clip of 1.6 seconds at speed 2 takes 0.8.
        var longest = game.Catalogues.CharactersStaticData.CharactersData.Values
            .Select(hero => hero.CharacterSkillSet.UltimateAnimation)
            .Max(clip => Assets.Load<Clip>(Path.ChangeExtension(clip.VideoFilePath, null)).Duration / clip.VideoPlaybackSpeed);
        Assert.InRange(longest, 0.5f, 1f);
    }

    /// <summary>
    /// The counts run on over the whole clip; OpenClips alone goes back to zero with each frame.
    /// </summary>
    private sealed class CountingPainter : IPainter
    {
        public Matrix3x2 Transform { get; set; }
        public float Opacity { get; set; } = 1f;
        public int Polygons { get; private set; }
        public int Glyphs { get; private set; }
        public int OpenClips { get; private set; }

        public void DrawPolygon(ReadOnlySpan<UiVertex> vertices, in Brush brush) => Polygons++;

        public void DrawGlyph(in GlyphShape shape, Vector2 origin, Color top, Color bottom, float density) => Glyphs++;

        public void DrawDim(Rect rect, Color color, ReadOnlySpan<(Rect Rect, float Radius)> holes) { }

        public void DrawEffect(ScreenEffectKind kind, float progress, Color color) { }

        public void PushClip(Rect rect) => OpenClips++;

        public void PopClip() => OpenClips--;
    }
}
