using System.CommandLine;
using Fivefold.Playtest;
using Fivefold.Playtest.Balance;
using Fivefold.Playtest.Campaign;

var root = new RootCommand("Plays and measures Fivefold without a player.")
{
    BalanceReport.Command(),
    CampaignCommand.Command(),
    PhysicsBenchmark.Command(),
};
return root.Parse(args).Invoke();
