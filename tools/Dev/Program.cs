using System.CommandLine;
using Dev;

var tools = new RootCommand("The developer's tools for Backflow.") { CheckCommand.Create() };
return tools.Parse(args).Invoke();
