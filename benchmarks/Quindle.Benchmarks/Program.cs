using Quindle.Benchmarks;

// Each takes the arguments after its name and returns the exit code.
var benchmarks = new Dictionary<string, Func<string[], int>>
{
    ["faults"] = FaultsBenchmark.Run,
    ["frame"] = FrameBenchmark.Run,
    ["soak"] = SoakBenchmark.Run,
    ["pace"] = PaceBenchmark.Run,
    ["simulator"] = SimulatorBenchmark.Run,
};

if (args is [string name, .. string[] rest] && benchmarks.TryGetValue(name, out Func<string[], int>? run))
    return run(rest);

Console.Error.WriteLine($"Usage: ./bench.sh {string.Join(" | ", benchmarks.Keys)}");
return 1;
