using Fivefold.Desktop.Audio;
using Fivefold.Desktop.Canvases;
using Fivefold.Desktop.Windowing;
using Fivefold.Desktop.World;
using Raylib_cs;

namespace Fivefold.Desktop;

/// <summary>The window round an engine: it feeds input in and draws what the scene holds. A process has one at a time.</summary>
public sealed class GameWindow : IDisposable
{
    private readonly Engine _engine;
    private readonly InputFeed _input;
    private readonly SpriteCache _sprites = new();
    private readonly WorldRenderer _world;
    private readonly CanvasRenderer _canvases;
    private readonly SoundOutput? _sound;
    private int _frameRate;

    /// <param name="size">In pixels; by default as tall as fits the monitor.</param>
    public GameWindow(Engine engine, (int Width, int Height)? size = null)
    {
        _engine = engine;
        NativeWindow.Open("Fivefold", size);
        _input = new InputFeed(engine);
        _sound = SoundOutput.Open(engine.Audio);
        _world = new WorldRenderer(sprite => _sprites.GetTexture(sprite));
        _canvases = new CanvasRenderer(_sprites);
    }

    /// <summary>Where the design canvas lies in the window just now.</summary>
    public static Letterbox Letterbox => Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    public bool ShouldClose => Raylib.WindowShouldClose() || _engine.App.IsQuitRequested;

    /// <summary>Plays one frame in real time, at the engine's target frame rate.</summary>
    public void RunFrame()
    {
        if (_frameRate != _engine.App.TargetFrameRate)
            Raylib.SetTargetFPS(_frameRate = _engine.App.TargetFrameRate);
        _input.Feed(Letterbox);
        _engine.Step(Raylib.GetFrameTime());
        Draw();
    }

    /// <summary>Shows the scene as it stands, for callers that step the engine themselves.</summary>
    public void Draw()
    {
        Raylib.BeginDrawing();
        Paint();
        Raylib.EndDrawing();
    }

    /// <summary>Draws the scene as it stands into a PNG file.</summary>
    public void SaveScreenshot(string path)
    {
        Raylib.BeginDrawing();
        Paint();
        var image = Raylib.LoadImageFromScreen();
        Raylib.EndDrawing();
        bool isSaved = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        if (!isSaved)
            throw new IOException($"Could not write {path}.");
    }

    public void Dispose()
    {
        _sound?.Dispose();
        _world.Dispose();
        _canvases.Dispose();
        _sprites.Dispose();
        Raylib.CloseWindow();
    }

    // Each pass starts and ends in window pixels, y down, with ordinary alpha blending.
    private void Paint()
    {
        _engine.MakeCurrent();
        var letterbox = Letterbox;
        _world.Draw(letterbox);
        _canvases.Draw(_engine.Ui, letterbox);
        _world.DrawOverCanvas(letterbox);
        letterbox.DrawBars();
        Rlgl.DrawRenderBatchActive();
    }
}
