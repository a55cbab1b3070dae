/*
 * Gathers the developer's commands under one root, runs the one that the arguments name and
 * returns its exit code to the shell.
 */
using System.CommandLine;
using Dev;
using Dev.Bench;
using Dev.Package;
using Dev.Smoke;
using Dev.Soak;
using Dev.Tour;

var tools = new RootCommand("The developer's tools for Backflow.")
{
    CheckCommand.Create(),
    TourCommand.Create(),
    QuestsCommand.Create(),
    BenchCommand.Create(),
    SoakCommand.Create(),
    KillCommand.Create(),
    DamageCommand.Create(),
    KillCommand.CreateShopper(),
    SmokeCommand.Create(),
    PackageCommand.Create(),
};
return tools.Parse(args).Invoke();
