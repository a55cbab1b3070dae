using System.CommandLine;
using Dev;
using Dev.Smoke;
using Dev.Tour;

var tools = new RootCommand("The developer's tools for Backflow.")
{
    CheckCommand.Create(),
    TourCommand.Create(),
    SmokeCommand.Create(),
};
return tools.Parse(args).Invoke();
