using Fivefold.Desktop.Launch;

return LaunchOptions.Run(args, Launcher.Play);
