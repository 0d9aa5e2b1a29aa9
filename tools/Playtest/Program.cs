using System.CommandLine;
using Fivefold.Playtest;

var root = new RootCommand("Plays and measures Fivefold without a player.")
{
    PhysicsBenchmark.Command(),
};
return root.Parse(args).Invoke();
