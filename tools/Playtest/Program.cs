using System.CommandLine;
using Fivefold.Playtest;
using Fivefold.Playtest.Balance;

var root = new RootCommand("Plays and measures Fivefold without a player.")
{
    BalanceReport.Command(),
    PhysicsBenchmark.Command(),
};
return root.Parse(args).Invoke();
