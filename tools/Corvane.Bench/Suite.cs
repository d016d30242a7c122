using System.CommandLine;

namespace Corvane.Bench;

/// <summary>A family of figures, run as the command of its name; every subclass is found by itself.</summary>
abstract class Suite : Command
{
    protected Suite(string name, string description)
        : base(name, description) => SetAction(Run);

    protected abstract void Run(ParseResult arguments);

    protected static void Report(string name, double value) => Console.WriteLine($"{name}: {value:0.###}");

    /// <summary>Adds a whole-number option, to be read with <see cref="ParseResult.GetValue{T}(Option{T})"/>.</summary>
    protected Option<int> AddCount(string name, int fallback, string description)
    {
        var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => fallback };
        option.Validators.Add(result =>
        {
            if (result.Tokens is [var token] && int.TryParse(token.Value, out int count) && count < 1)
                result.AddError($"{name} must be at least 1.");
        });
        Options.Add(option);
        return option;
    }
}
