/*
 * Exercises the parallel helper Painters: its item loop For, its ordered Make and its
 * single-threaded Alone. The bodies spin or sleep to force threads to overlap, and record what
 * happened in counters changed through Interlocked. Assertions run after the call has returned, so
 * they also depend on For having waited for its threads.
 */
using System.Collections.Concurrent;

namespace SeaPuzzle.Content.Tests;

public class PaintersTests
{
    public static TheoryData<int> Counts => [0, 1, 2, 7, 40];

    [Theory]
    [MemberData(nameof(Counts))]
    public void Every_item_is_done_once_and_every_ink_made_is_dropped(int count)
    {
        var done = new int[count];
        int made = 0, dropped = 0;
        Painters.For(count, () => Interlocked.Increment(ref made), (i, _) =>
        {
            Interlocked.Increment(ref done[i]);
            // The spin makes items last long enough for helper threads to join in.
            Thread.SpinWait(20_000);
        }, _ => Interlocked.Increment(ref dropped));
        Assert.All(done, d => Assert.Equal(1, d));
        Assert.Equal(made, dropped);
        // With no items the range is 0 to 0, so no ink may be made. With 40 it is 1 to Helpers +
        // 1, the extra one being the calling thread.
        Assert.InRange(made, Math.Min(count, 1), Math.Min(count, Painters.Helpers + 1));
    }

    [Fact]
    public void Made_things_come_back_in_the_makers_order()
    {
        var makers = Enumerable.Range(0, 25).Select(i => (Func<int>)(() =>
        {
            // Earlier makers spin longer, 50,000 rounds for the first against 2,000 for the last,
            // so results tend to finish out of order.
            Thread.SpinWait((25 - i) * 2_000);
            return i * i;
        })).ToList();
        Assert.Equal(Enumerable.Range(0, 25).Select(i => i * i), Painters.Make(makers));
    }

    [Fact]
    public void A_failure_is_thrown_as_it_was_once_no_thread_is_still_working()
    {
        int working = 0, begun = 0, thrown = 0;
        var failure = Assert.Throws<InvalidDataException>(() => Painters.For(30, () => 0, (i, _) =>
        {
            Interlocked.Increment(ref working);
            Interlocked.Increment(ref begun);
            try
            {
                if (i == 0)
                {
                    Volatile.Write(ref thrown, 1);
                    throw new InvalidDataException("item 0");
                }
                // The others are still at work well after the failure.
                SpinWait.SpinUntil(() => Volatile.Read(ref thrown) == 1);
                // If For threw without waiting, these sleepers would still hold working above zero
                // when it is checked.
                Thread.Sleep(250);
            }
            finally
            {
                Interlocked.Decrement(ref working);
            }
        }, _ => { }));
        Assert.Equal("item 0", failure.Message);
        Assert.Equal(0, Volatile.Read(ref working));
        // Items not yet begun when it failed are left.
        Assert.InRange(begun, 1, Painters.Helpers + 1);
    }

    [Fact]
    public void Work_done_alone_stays_on_the_calling_thread_even_when_nested()
    {
        var threads = new ConcurrentBag<int>();
        int count = Painters.Alone(() =>
        {
            // Six outer items times four inner ones give the 24 entries expected below.
            Painters.For(6, () => 0, (_, _) => Painters.For(4, () => 0, (_, _) => threads.Add(Environment.CurrentManagedThreadId), _ => { }), _ => { });
            return threads.Count;
        });
        Assert.Equal(24, count);
        Assert.Equal([Environment.CurrentManagedThreadId], threads.Distinct());
    }

    [Fact]
    public async Task Builds_side_by_side_inside_builds_side_by_side_all_finish()
    {
        var done = new int[8 * 8];
        var runs = Enumerable.Range(0, 4).Select(_ => Task.Run(() =>
            Painters.For(8, () => 0, (i, _) => Painters.For(8, () => 0, (j, _) =>
            {
                Interlocked.Increment(ref done[(i * 8) + j]);
                Thread.SpinWait(5_000);
            }, _ => { }), _ => { }))).ToArray();
        // The time limit turns a deadlock between nested loops into a failed test instead of a
        // hung run.
        await Task.WhenAll(runs).WaitAsync(TimeSpan.FromSeconds(30));
        Assert.All(done, d => Assert.Equal(4, d));
    }
}
