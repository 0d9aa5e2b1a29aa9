using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using Fivefold.Content;

namespace Fivefold.Desktop.Launch;

/// <summary>One run of the game, from taking the data folder to the last save.</summary>
internal static class Launcher
{
    private const int Failure = 1;

    public static int Play(LaunchOptions options)
    {
        try
        {
            using var dataFolder = new DataFolderLock(options.DataFolder);
            using var log = new LogOutput(dataFolder.Folder, isVerbose: options.IsDebug);
            RunGame(options, dataFolder.Folder, log);
            return 0;
        }
        catch (Exception exception) when (exception is LaunchException or AssetException)
        {
            Console.Error.WriteLine(exception.Message);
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
        using var interrupt = QuitOn(PosixSignal.SIGINT, engine);
        using var terminate = QuitOn(PosixSignal.SIGTERM, engine);

        // The frame loop logs exceptions and goes on, but without one of its files, or half started, the game would only hang.
        Exception? fatal = null;
        engine.Log.Written += entry =>
        {
            if (entry.Exception is AssetException)
                fatal ??= entry.Exception;
            else if (entry.Exception is not null && engine.Scenes.Active.Name == SceneNames.Boot)
                fatal ??= Failed("could not start", entry.Exception, dataFolder);

            if (fatal is null)
                log.Write(entry);
            else
                log.WriteToFile(entry);
        };

        using var window = new GameWindow(engine, options.Size);
        GameContent.Boot(engine);
        window.Preload(GameContent.Preparations());
        try
        {
            while (fatal is null && !window.ShouldClose)
                window.RunFrame();
        }
        catch (Exception exception)
        {
            // Left unhandled it would end the process on the spot, without the save.
            log.WriteToFile(new LogEntry(LogLevel.Error, exception.Message, exception));
            fatal = exception is AssetException ? exception : Failed("had to stop", exception, dataFolder);
        }

        // Saves first, whatever becomes of closing the window.
        engine.Dispose();
        if (fatal is not null)
            throw fatal;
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
}
