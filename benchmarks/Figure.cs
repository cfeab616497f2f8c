using System.Globalization;

namespace Benchmarks;

/// <summary>One measured value and its budget.</summary>
internal sealed record Figure(string Name, double Value, string Unit, double Budget, bool IsWithinBudget)
{
    public static Figure AtMost(string name, double value, string unit, double budget) => new(name, value, unit, budget, value <= budget);

    public static Figure AtLeast(string name, double value, string unit, double budget) => new(name, value, unit, budget, value >= budget);

    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"{Name} {Value:0.##} {Unit} {Budget} {(IsWithinBudget ? "ok" : "over")}");
}

/// <summary>Measures figures that share their set-up. Every implementation in this program is run.</summary>
internal interface IBenchmark
{
    IEnumerable<Figure> Run();
}
