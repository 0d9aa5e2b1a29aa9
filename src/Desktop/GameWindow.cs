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
    private readonly SpriteCache _sprites;
    private readonly Preloader _preloader = new();
    private readonly WorldRenderer _world;
    private readonly CanvasRenderer _canvases;
    private readonly SoundOutput? _sound;
    private Scene? _scene;
    private int _frameRate;

    /// <param name="size">In pixels; by default as tall as fits the monitor.</param>
    public GameWindow(Engine engine, (int Width, int Height)? size = null)
    {
        _engine = engine;
        _sprites = new SpriteCache(engine.Assets);
        _preloader.Start(engine.Assets.ListFiles("Sprites", ".svg").Select(file => (Action)(() => _sprites.Prepare(file))));
        NativeWindow.Open("Fivefold", size);
        _input = new InputFeed(engine);
        _sound = SoundOutput.Open(engine.Audio);
        _world = new WorldRenderer(_sprites.GetTexture);
        _canvases = new CanvasRenderer(_sprites);
    }

    /// <summary>Where the design canvas lies in the window just now.</summary>
    public static Letterbox Letterbox => Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    /// <summary>Inside the engine's step, where the game's state is half way from one frame to the next.</summary>
    public bool IsStepping { get; private set; }

    public bool ShouldClose => Raylib.WindowShouldClose() || _engine.App.IsQuitRequested;

    /// <summary>Works through the jobs in the background, for as long as the window is open.</summary>
    public void Preload(IEnumerable<Action> jobs) => _preloader.Start(jobs);

    /// <summary>Plays one frame in real time, at the engine's target frame rate.</summary>
    public void RunFrame()
    {
        if (_frameRate != _engine.App.TargetFrameRate)
            Raylib.SetTargetFPS(_frameRate = _engine.App.TargetFrameRate);
        _input.Feed(Letterbox);
        IsStepping = true;
        try
        {
            _engine.Step(Raylib.GetFrameTime());
        }
        finally
        {
            IsStepping = false;
        }
        Draw();
    }

    /// <summary>Shows the scene as it stands, for callers that step the engine themselves.</summary>
    public void Draw()
    {
        Raylib.BeginDrawing();
        PaintWhole(isExact: false);
        Raylib.EndDrawing();
    }

    /// <summary>Draws the scene as it stands into a PNG file.</summary>
    public void SaveScreenshot(string path)
    {
        Raylib.BeginDrawing();
        PaintWhole(isExact: true);
        var image = Raylib.LoadImageFromScreen();
        Raylib.EndDrawing();
        bool isSaved = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        if (!isSaved)
            throw new IOException($"Could not write {path}.");
    }

    /// <summary>Draws the scene as it stands and hands back its pixels, four bytes each, top row first.</summary>
    public unsafe (byte[] Pixels, int Width, int Height) Capture()
    {
        Raylib.BeginDrawing();
        PaintWhole(isExact: true);
        var image = Raylib.LoadImageFromScreen();
        Raylib.EndDrawing();
        try
        {
            Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            var pixels = new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * 4).ToArray();
            return (pixels, image.Width, image.Height);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    public void Dispose()
    {
        _preloader.Dispose();
        _sound?.Dispose();
        _world.Dispose();
        _canvases.Dispose();
        _sprites.Dispose();
        Raylib.CloseWindow();
    }

    // Sprites that are missing altogether are found by painting, and are then rasterised side by side.
    private void PaintWhole(bool isExact)
    {
        if (_scene is null)
            WarmUp();
        else if (_scene != _engine.Scenes.Active)
            TidyUp();
        _scene = _engine.Scenes.Active;

        do
            Paint();
        while (_sprites.WaitForMissed(andStandIns: isExact));
    }

    // Drivers finish compiling a shader at its first draw call. The first paint sets the sprites going, and this uses the wait for them.
    private void WarmUp()
    {
        Paint();
        _sprites.WarmUp();
        _canvases.WarmUp(Letterbox);
        _world.WarmUpOverCanvas(Letterbox);
    }

    // A change of scene is the one moment at which a pause goes unnoticed, and it keeps memory to what one scene needs.
    private void TidyUp()
    {
        _world.ForgetScene();
        _canvases.ForgetScene();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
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
