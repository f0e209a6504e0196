using System.Runtime.ExceptionServices;

namespace SeaPuzzle.Content;

/// <summary>
/// Runs independent paint jobs side by side. The calling thread always paints too, and the helpers
/// beside it come from one budget for the whole process: however many builds run at once (a scene on
/// the main thread, the next ones made ahead in the background), only a handful of threads paint, and
/// a machine of four cores keeps one for the window.
/// </summary>
public static class Painters
{
    /// <summary>Pool threads that may paint beside the callers, all callers together.</summary>
    public static int Helpers { get; } = Math.Clamp(Environment.ProcessorCount - 2, 0, 3);

    static int free = Helpers;

    [ThreadStatic]
    static bool alone;

    /// <summary>
    /// Runs work whose painting stays on the calling thread, taking no helpers: for work in the
    /// background that should not slow a build someone waits for.
    /// </summary>
    public static T Alone<T>(Func<T> work)
    {
        ArgumentNullException.ThrowIfNull(work);
        bool was = alone;
        alone = true;
        try
        {
            return work();
        }
        finally
        {
            alone = was;
        }
    }

    /// <summary>Runs every job, side by side.</summary>
    public static void All(params Action[] jobs)
    {
        ArgumentNullException.ThrowIfNull(jobs);
        For(jobs.Length, static () => 0, (i, _) => jobs[i](), static _ => { });
    }

    /// <summary>Makes every item, side by side; the results are in the makers' order.</summary>
    public static T[] Make<T>(IReadOnlyList<Func<T>> makers)
    {
        ArgumentNullException.ThrowIfNull(makers);
        var made = new T[makers.Count];
        For(makers.Count, static () => 0, (i, _) => made[i] = makers[i](), static _ => { });
        return made;
    }

    /// <summary>
    /// Runs body(i, ink) for every i in 0..count-1, side by side. Each thread that takes part makes its
    /// own ink (scratch surfaces, paints) once and lets it go when it is done. A helper that comes free
    /// while items are left joins in, so work started while the helpers were busy (a build inside
    /// another) still spreads out. The first failure stops the items not yet begun and is thrown here,
    /// once every thread has stopped.
    /// </summary>
    public static void For<TInk>(int count, Func<TInk> makeInk, Action<int, TInk> body, Action<TInk> dropInk)
    {
        ArgumentNullException.ThrowIfNull(makeInk);
        ArgumentNullException.ThrowIfNull(body);
        ArgumentNullException.ThrowIfNull(dropInk);
        if (count <= 0)
            return;
        var job = new Job<TInk>(count, makeInk, body, dropInk, alone);
        job.Work();
        job.Finish();
    }

    /// <summary>Takes a helper from the budget, if one is free.</summary>
    static bool Claim()
    {
        while (true)
        {
            int left = Volatile.Read(ref free);
            if (left <= 0)
                return false;
            if (Interlocked.CompareExchange(ref free, left - 1, left) == left)
                return true;
        }
    }

    sealed class Job<TInk>(int count, Func<TInk> makeInk, Action<int, TInk> body, Action<TInk> dropInk, bool alone)
    {
        // A plain monitor, not a Lock: Finish waits on it.
        readonly object gate = new();
        int next;
        int working;
        int queued;
        ExceptionDispatchInfo? failure;

        /// <summary>Takes items until none is left. A helper that starts after the last was taken does nothing.</summary>
        public void Work()
        {
            lock (gate)
            {
                if (next >= count)
                    return;
                working++;
            }
            TInk ink = default!;
            bool inked = false;
            try
            {
                while (Take() is int i)
                {
                    if (!inked)
                    {
                        ink = makeInk();
                        inked = true;
                    }
                    body(i, ink);
                }
            }
            catch (Exception e)
            {
                Fail(e);
            }
            finally
            {
                try
                {
                    if (inked)
                        dropInk(ink);
                }
                catch (Exception e)
                {
                    Fail(e);
                }
                lock (gate)
                {
                    if (--working == 0)
                        Monitor.PulseAll(gate);
                }
            }
        }

        /// <summary>Waits for every thread that took items, then throws the first failure.</summary>
        public void Finish()
        {
            lock (gate)
            {
                while (working > 0)
                    Monitor.Wait(gate);
            }
            failure?.Throw();
        }

        /// <summary>The next item, if any; asks for a helper while more are left and none is on its way.</summary>
        int? Take()
        {
            int i;
            bool more;
            lock (gate)
            {
                if (next >= count)
                    return null;
                i = next++;
                more = !alone && next < count && queued == 0;
                if (more)
                    queued++;
            }
            if (more)
            {
                if (Claim())
                    ThreadPool.UnsafeQueueUserWorkItem(static job => job.Help(), this, preferLocal: false);
                else
                    lock (gate)
                        queued--;
            }
            return i;
        }

        void Help()
        {
            try
            {
                lock (gate)
                    queued--;
                Work();
            }
            finally
            {
                Interlocked.Increment(ref free);
            }
        }

        void Fail(Exception e)
        {
            lock (gate)
            {
                failure ??= ExceptionDispatchInfo.Capture(e);
                next = count;
            }
        }
    }
}
