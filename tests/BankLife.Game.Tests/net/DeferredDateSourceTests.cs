/*
 * Checks that a deferred date source puts off making the real one until the date is asked for,
 * makes it once, and does so away from the asking thread. The tests hand it a factory they can
 * watch: one records each source made and counts its questions, the other blocks until it is
 * released. The last test starts a whole scene with an unusable site, which only works while
 * nothing is made at start.
 */
using BankLife.Platform.Net;

namespace BankLife.Game.Tests.Net;

public class DeferredDateSourceTests
{
    /// <summary>
    /// Answers with a task already completed, so any delay a test sees comes from the deferring and
    /// not from this source.
    /// </summary>
    private sealed class CountingSource(DateTime date) : INetworkDateSource
    {
        public int Asked { get; private set; }

        public Task<NetworkDate> FetchAsync(CancellationToken cancellation = default)
        {
            Asked++;
            return Task.FromResult(NetworkDate.Of(date));
        }
    }

    [Fact]
    public async Task The_source_is_made_when_the_date_is_first_asked_and_once_for_every_later_question()
    {
        var made = new List<CountingSource>();
        var deferred = new DeferredDateSource(() =>
        {
            made.Add(new CountingSource(new DateTime(2026, 12, 23, 8, 0, 0, DateTimeKind.Local)));
            return made[^1];
        });
        Assert.Empty(made);

        var first = await deferred.FetchAsync();
        var second = await deferred.FetchAsync();

        Assert.Equal(new DateTime(2026, 12, 23, 8, 0, 0, DateTimeKind.Local), first.Date);
        Assert.Equal(first, second);
        // One source was made but asked twice: the source is kept, while its answer is fetched
        // anew for each question.
        Assert.Equal(2, Assert.Single(made).Asked);
    }

    [Fact]
    public async Task The_source_is_made_and_asked_off_the_asking_thread_which_gets_its_answer_to_come_at_once()
    {
        using var made = new ManualResetEventSlim();
        var deferred = new DeferredDateSource(() =>
        {
            // A slow first making, as an HTTP client's is: the asker must not wait for it.
            made.Wait(TimeSpan.FromSeconds(10));
            return new CountingSource(new DateTime(2026, 12, 23, 8, 0, 0, DateTimeKind.Local));
        });

        var answer = deferred.FetchAsync();
        // Read before the factory is released. Had it run on this thread, FetchAsync would have
        // come back only after the ten-second wait.
        var answeredAtOnce = !answer.IsCompleted;
        made.Set();

        Assert.True(answeredAtOnce, "the date source was made on the thread that asked");
        Assert.Equal(new DateTime(2026, 12, 23, 8, 0, 0, DateTimeKind.Local), (await answer).Date);
    }

    [Fact]
    public void A_new_scene_makes_no_date_source_of_its_own_before_the_date_is_asked()
    {
        // A site no address can be read from: made at start, it would throw there.
        using var game = new TestScene(settings: new GameSettings { 日期网站 = "not an address" });

        Assert.True(game.Scene.UI.开始界面.ActiveSelf);
    }
}
