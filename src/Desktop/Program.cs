/*
 * Guards the console before parsing can print or play can open files, then exits with the run's
 * code.
 */
using Fivefold.Desktop.Launch;

HarmlessConsole.Install();
return LaunchOptions.Run(args, Launcher.Play);
