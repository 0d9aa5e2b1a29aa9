using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using Fivefold.Content;
using Fivefold.Desktop.Windowing;

namespace Fivefold.Desktop.Launch;

/// <summary>One run of the game, from taking the data folder to the last save.</summary>
internal static class Launcher
{
    /// <summary>Each means that the player, or the system on their behalf, is done with the game: the terminal closed, a logout.</summary>
    private static readonly PosixSignal[] QuitSignals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP, PosixSignal.SIGQUIT];

    public static int Play(LaunchOptions options)
    {
        try
        {
            using var dataFolder = new DataFolderLock(options.DataFolder);
            using var log = new LogOutput(dataFolder.Folder, isVerbose: options.IsDebug);
            using var stopping = new Stopping(log, dataFolder.Folder);
            try
            {
                return RunGame(options, dataFolder, log, stopping) is { } stop ? Stopping.Report(stop) : 0;
            }
            catch (Exception exception)
            {
                return Stopping.Report(stopping.Because(exception));
            }
        }
        catch (LaunchException exception)
        {
            return Stopping.Report(exception);
        }
    }

    /// <summary>What stopped the game, if anything but the player did.</summary>
    private static Exception? RunGame(LaunchOptions options, DataFolderLock dataFolder, LogOutput log, Stopping stopping)
    {
        using var engine = new Engine(new EngineOptions
        {
            DataFolder = dataFolder.Folder,
            AssetsFolder = ShippedAssets(),
            HoldsDataFolder = () => dataFolder.IsHeld,
            Seed = Random.Shared.Next(),
            IsDebug = options.IsDebug,
            // The C locale has no name, and speaks English.
            Locale = CultureInfo.CurrentUICulture.Name is { Length: > 0 } locale ? locale : "en-US",
            OpenLink = SystemBrowser.Open,
        });
        log.FileLost += () => engine.Log.HasLostItsFile = true;
        var ending = new Ending(engine, log, stopping);
        var signals = Array.ConvertAll(QuitSignals, signal => QuitOn(signal, engine));
        AppDomain.CurrentDomain.UnhandledException += ending.OnUnhandled;
        try
        {
            engine.Log.Written += ending.OnLogged;
            using var window = new GameWindow(engine, options.Size);
            DisplayWatch.Start(() => ending.OnDisplayLost(window.IsStepping));
            GameContent.Boot(engine);
            window.Preload(GameContent.Preparations());
            ending.Play(window);
        }
        finally
        {
            AppDomain.CurrentDomain.UnhandledException -= ending.OnUnhandled;
            Array.ForEach(signals, signal => signal.Dispose());
        }
        return ending.Stop;
    }

    /// <summary>Without its assets the game would fail on whichever file it reads first, as if that one alone were missing.</summary>
    private static string ShippedAssets()
    {
        var folder = AssetStore.FindShippedFolder();
        return Directory.Exists(folder)
            ? folder
            : throw new LaunchException($"Fivefold found no assets folder beside {AppContext.BaseDirectory} or above it: reinstall the game, or publish it again.");
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal, Engine engine)
    {
        var sinceFirst = new Stopwatch();
        return PosixSignalRegistration.Create(signal, context =>
        {
            // A later signal ends a game that no longer answers. One right behind the first must not cost the save:
            // a parent process often signals its child and then its whole group.
            sinceFirst.Start();
            context.Cancel = sinceFirst.Elapsed < TimeSpan.FromSeconds(2);
            engine.App.RequestQuit();
        });
    }

    /// <summary>
    /// Whatever ends the game saves it first, as closing the window does, provided that the record is whole: between two frames, which
    /// is where the frame loop stops. Only the frame loop's thread may save.
    /// </summary>
    private sealed class Ending(Engine engine, LogOutput log, Stopping stopping)
    {
        /// <summary>How long an error on another thread waits for the frame loop to save.</summary>
        private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(5);

        private readonly int _loopThread = Environment.CurrentManagedThreadId;
        private readonly ManualResetEventSlim _saved = new();
        private Exception? _fatal;

        public void Play(GameWindow window)
        {
            try
            {
                while (Volatile.Read(ref _fatal) is null && !window.ShouldClose)
                    window.RunFrame();
            }
            catch (Exception exception)
            {
                // Left unhandled it would end the process on the spot, without the save.
                Fail(stopping.Because(exception));
            }

            // Saves first, whatever becomes of closing the window.
            SaveAndQuit();
        }

        public Exception? Stop => Volatile.Read(ref _fatal);

        // The frame loop logs exceptions and goes on, but without one of its files, or half started, the game would only hang.
        public void OnLogged(LogEntry entry)
        {
            if (entry.Exception is AssetException)
                Fail(stopping.Because(entry.Exception, isLogged: true));
            else if (entry.Exception is not null && engine.Scenes.Active.Name == SceneNames.Boot)
                Fail(stopping.Because(entry.Exception, "could not start", isLogged: true));

            if (Volatile.Read(ref _fatal) is null)
                log.Write(entry);
            else
                log.WriteToFile(entry);
        }

        /// <summary>
        /// On the frame loop's thread, inside the window library: between frames unless <paramref name="isMidFrame"/>. The display
        /// watch reports the stop.
        /// </summary>
        public void OnDisplayLost(bool isMidFrame)
        {
            if (!isMidFrame)
                SaveAndQuit();
        }

        /// <summary>The process ends when this returns, so an error on another thread waits here for the frame loop to save.</summary>
        public void OnUnhandled(object sender, UnhandledExceptionEventArgs arguments)
        {
            var exception = arguments.ExceptionObject as Exception ?? new InvalidOperationException($"{arguments.ExceptionObject}");
            var failure = stopping.Because(exception);
            if (Environment.CurrentManagedThreadId != _loopThread)
            {
                Fail(failure);

                // Once saved, the frame loop's thread reports the failure and ends the process.
                if (_saved.Wait(LongestWait))
                    Thread.Sleep(LongestWait);
            }
            log.Flush();
            Environment.Exit(Stopping.Report(failure));
        }

        private void Fail(Exception exception) => Interlocked.CompareExchange(ref _fatal, exception, null);

        private void SaveAndQuit()
        {
            engine.Dispose();
            _saved.Set();
        }
    }
}
