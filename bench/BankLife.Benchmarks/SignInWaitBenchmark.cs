using BankLife.Game;
using BankLife.Platform;
using BankLife.Platform.Net;
using BenchmarkDotNet.Attributes;

namespace BankLife.Benchmarks;

/// <summary>
/// A whole frame while the sign-in screen waits for the network's date, beside a frame of the main screen with
/// nothing waiting: the request runs off the frame loop, so a frame of the wait must cost about as little.
/// </summary>
[MemoryDiagnoser]
public class SignInWaitBenchmark
{
    private GameScene idle = null!;
    private GameScene waiting = null!;

    [GlobalSetup]
    public void Setup()
    {
        idle = BenchScene.Create(new SystemRandomRange(1));
        // Neither scene runs game hours: the waiting one holds its clock, and the other is stopped to match.
        idle.UI.停止时间流逝();
        waiting = BenchScene.Create(new SystemRandomRange(1), networkDate: new NeverAnswers());
        waiting.Press(ButtonNames.游戏主界面_签到);
        if (!waiting.QianDao.获取时间中)
        {
            throw new InvalidOperationException("the sign-in screen is not waiting for the date");
        }
    }

    [Benchmark(Baseline = true, Description = "frame, main screen")]
    public void MainScreen() => idle.Frame(idle.Scheduler.Now + 0.0001);

    [Benchmark(Description = "frame, waiting for the date")]
    public void WaitingForTheDate() => waiting.Frame(waiting.Scheduler.Now + 0.0001);

    /// <summary>A request that is still on its way, however long the run.</summary>
    private sealed class NeverAnswers : INetworkDateSource
    {
        private readonly TaskCompletionSource<NetworkDate> never = new();

        public Task<NetworkDate> FetchAsync(CancellationToken cancellation = default) => never.Task;
    }
}
