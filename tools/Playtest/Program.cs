/*
 * Gathers the subcommands under one root, parses the arguments, runs the chosen command and hands
 * its result back as the process's exit code.
 */
using System.CommandLine;
using Fivefold.Playtest.Balance;
using Fivefold.Playtest.Bench;
using Fivefold.Playtest.Campaign;
using Fivefold.Playtest.Monkey;
using Fivefold.Playtest.Tour;

var root = new RootCommand("Plays and measures Fivefold without a player.")
{
    BalanceReport.Command(),
    BenchCommand.Command(),
    CampaignCommand.Command(),
    EnduranceCommand.Command(),
    MonkeyCommand.Command(),
    PhysicsBenchmark.Command(),
    TourCommand.Command(),
};
return root.Parse(args).Invoke();
