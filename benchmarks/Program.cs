using Benchmarks;

// Start-up times are measured against these runs, which do next to nothing.
if (args is [ServerProcessBenchmark.EmptyRun]) return 0;
if (args is [ClientStartBenchmark.BareWindowRun]) return ClientStartBenchmark.ShowBareWindow();

// Arguments choose benchmarks by part of their class name; none runs them all.
var chosen = typeof(IBenchmark).Assembly.GetTypes()
    .Where(type => type.IsClass && type.IsAssignableTo(typeof(IBenchmark)))
    .Where(type => args.Length == 0 || args.Any(word => type.Name.Contains(word, StringComparison.OrdinalIgnoreCase)))
    .OrderBy(type => type.Name, StringComparer.Ordinal);

var allWithinBudget = true;
foreach (var figure in chosen.SelectMany(type => ((IBenchmark)Activator.CreateInstance(type)!).Run()))
{
    Console.WriteLine(figure);
    allWithinBudget &= figure.IsWithinBudget;
}

return allWithinBudget ? 0 : 1;
