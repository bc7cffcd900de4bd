using BankLife.Benchmarks;
using BankLife.Benchmarks.Window;
using BenchmarkDotNet.Running;

// dotnet run -c Release --project bench/BankLife.Benchmarks -- --filter '*'
// dotnet run -c Release --project bench/BankLife.Benchmarks -- window     (start-up, idle CPU and frame times of the window)
// dotnet bench/BankLife.Benchmarks/bin/Release/net10.0/BankLife.Benchmarks.dll start-up --rounds 9 NAME=PROGRAM ...   (builds side by side)
// dotnet run -c Release --project bench/BankLife.Benchmarks -- history    (what the history adds to the day's save, paired rounds)
return args.FirstOrDefault() switch
{
    "window" => WindowMeasures.Run(args),
    "window-child" => WindowChild.Run(args),
    "start-up" => StartUpComparison.Run(args),
    "history" => HistoryWriteMeasure.Run(args),
    _ => Run(args),
};

static int Run(string[] args)
{
    BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
    return 0;
}
