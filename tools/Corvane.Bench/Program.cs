using System.CommandLine;
using Corvane.Bench;

var root = new RootCommand("Measures the game's speed and memory, and prints one \"name: value\" line a figure.");
var suites = typeof(Suite).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Suite)) && !type.IsAbstract);
foreach (var suite in suites.Select(Activator.CreateInstance).Cast<Suite>().OrderBy(suite => suite.Name))
    root.Subcommands.Add(suite);
return root.Parse(args).Invoke();
