using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using Fivefold.Content;
using Fivefold.Desktop.Windowing;

namespace Fivefold.Desktop.Launch;

/// <summary>One run of the game, from taking the data folder to the last save.</summary>
internal static class Launcher
{
    private const int Failure = 1;

    /// <summary>Each means that the player, or the system on their behalf, is done with the game: the terminal closed, a logout.</summary>
    private static readonly PosixSignal[] QuitSignals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP, PosixSignal.SIGQUIT];

    public static int Play(LaunchOptions options)
    {
        try
        {
            using var dataFolder = new DataFolderLock(options.DataFolder);
            using var log = new LogOutput(dataFolder.Folder, isVerbose: options.IsDebug);
            try
            {
                RunGame(options, dataFolder.Folder, log);
            }
            catch (Exception exception) when (exception is not (LaunchException or AssetException))
            {
                log.WriteToFile(new LogEntry(LogLevel.Error, exception.Message, exception));
                throw Failed("had to stop", exception, dataFolder.Folder);
            }
            return 0;
        }
        catch (Exception exception) when (exception is LaunchException or AssetException)
        {
            LogOutput.Say(exception.Message);
            return Failure;
        }
    }

    private static void RunGame(LaunchOptions options, string dataFolder, LogOutput log)
    {
        using var engine = new Engine(new EngineOptions
        {
            DataFolder = dataFolder,
            Seed = Random.Shared.Next(),
            IsDebug = options.IsDebug,
            // The C locale has no name, and speaks English.
            Locale = CultureInfo.CurrentUICulture.Name is { Length: > 0 } locale ? locale : "en-US",
            OpenLink = SystemBrowser.Open,
        });
        var ending = new Ending(engine, dataFolder, log);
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
        ending.ThrowIfFailed();
    }

    private static LaunchException Failed(string what, Exception cause, string dataFolder) =>
        new($"Fivefold {what} ({cause.Message}). The log in {dataFolder} tells more.");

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
    private sealed class Ending(Engine engine, string dataFolder, LogOutput log)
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
                log.WriteToFile(new LogEntry(LogLevel.Error, exception.Message, exception));
                Fail(exception is AssetException ? exception : Failed("had to stop", exception, dataFolder));
            }

            // Saves first, whatever becomes of closing the window.
            SaveAndQuit();
        }

        public void ThrowIfFailed()
        {
            if (Volatile.Read(ref _fatal) is { } fatal)
                throw fatal;
        }

        // The frame loop logs exceptions and goes on, but without one of its files, or half started, the game would only hang.
        public void OnLogged(LogEntry entry)
        {
            if (entry.Exception is AssetException)
                Fail(entry.Exception);
            else if (entry.Exception is not null && engine.Scenes.Active.Name == SceneNames.Boot)
                Fail(Failed("could not start", entry.Exception, dataFolder));

            if (Volatile.Read(ref _fatal) is null)
                log.Write(entry);
            else
                log.WriteToFile(entry);
        }

        /// <summary>On the frame loop's thread, inside the window library: between frames unless <paramref name="isMidFrame"/>.</summary>
        public void OnDisplayLost(bool isMidFrame)
        {
            log.WriteToFile(new LogEntry(LogLevel.Error, "The connection to the display was lost."));
            if (!isMidFrame)
                SaveAndQuit();
            log.Flush();
            LogOutput.Say("Fivefold lost its display.");
        }

        /// <summary>The process ends when this returns, so an error on another thread waits here for the frame loop to save.</summary>
        public void OnUnhandled(object sender, UnhandledExceptionEventArgs arguments)
        {
            var exception = arguments.ExceptionObject as Exception ?? new InvalidOperationException($"{arguments.ExceptionObject}");
            log.WriteToFile(new LogEntry(LogLevel.Error, exception.Message, exception));
            var failure = Failed("had to stop", exception, dataFolder);
            if (Environment.CurrentManagedThreadId != _loopThread)
            {
                Fail(failure);

                // Once saved, the frame loop's thread reports the failure and ends the process.
                if (_saved.Wait(LongestWait))
                    Thread.Sleep(LongestWait);
            }
            log.Flush();
            LogOutput.Say(failure.Message);
            Environment.Exit(Failure);
        }

        private void Fail(Exception exception) => Interlocked.CompareExchange(ref _fatal, exception, null);

        private void SaveAndQuit()
        {
            engine.Dispose();
            _saved.Set();
        }
    }
}
