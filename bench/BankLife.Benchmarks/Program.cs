using BenchmarkDotNet.Running;

// dotnet run -c Release --project bench/BankLife.Benchmarks -- --filter '*'
BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
