/*
 * Points the launcher at a local TCP port that plays a dead X display, in three ways, and checks
 * how the program ends. FreeDisplay hands over a listener that is already running; the test then
 * stops it, accepts from it in the background, or leaves it alone. The program gets ten seconds to
 * exit by itself, and its exit code and both output streams are checked after that. The listener
 * and the accepted sockets stay open until the finally block.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace SeaPuzzle.Window.Tests;

/// <summary>An X display that can't be used ends the start with a message and exit code 2, never a hang.</summary>
public class DisplayFailureTests
{
    /// <summary>
    /// Accepting counts only when Listening is true; with the listener stopped there is nothing to
    /// accept from.
    /// </summary>
    public sealed record DisplayCase(string Name, bool Listening, bool Accepting);

    public static TheoryData<DisplayCase> Displays() =>
    [
        new("a server that takes the connection and never answers", true, true),
        new("a server that leaves the connection in its queue", true, false),
        new("nothing listening", false, false),
    ];

    [Theory]
    [MemberData(nameof(Displays))]
    public async Task The_start_gives_up_within_ten_seconds_saying_the_display_does_not_answer(DisplayCase c)
    {
        // An X display over TCP, number N on port 6000 + N, at a number nothing else here listens on.
        var (listener, number) = FreeDisplay();
        // Keeps the accepted sockets referenced and open, because a closed connection would be an
        // answer of a kind and no longer silence.
        var held = new List<Socket>();
        if (!c.Listening)
            listener.Stop();
        else if (c.Accepting)
            _ = Task.Run(() =>
            {
                // AcceptSocket blocks, so the loop ends only when stopping the listener makes it
                // throw; both exceptions are that normal end.
                try
                {
                    while (true)
                        held.Add(listener.AcceptSocket());
                }
                catch (SocketException)
                {
                }
                catch (ObjectDisposedException)
                {
                }
            });
        try
        {
            var info = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "SeaPuzzle.Launcher"))
            {
                UseShellExecute = false,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            info.Environment["DISPLAY"] = $"127.0.0.1:{number}";
            // With a Wayland display still in the environment, the program could open its window
            // there and not try the X display.
            info.Environment.Remove("WAYLAND_DISPLAY");
            var took = Stopwatch.StartNew();
            using var game = Process.Start(info)!;
            // Both streams are read from the start, as a child that fills an unread pipe would
            // block and look like a hang.
            var error = game.StandardError.ReadToEndAsync();
            var output = game.StandardOutput.ReadToEndAsync();
            bool ended = true;
            using (var limit = new CancellationTokenSource(TimeSpan.FromSeconds(10)))
            {
                try
                {
                    await game.WaitForExitAsync(limit.Token);
                }
                catch (OperationCanceledException)
                {
                    ended = false;
                    // Ends the program with its child processes. The assert on ended then fails
                    // first, so the killed program's exit code is not mistaken for its own.
                    game.Kill(true);
                }
            }
            Assert.True(ended, $"still running after {took.Elapsed.TotalSeconds:0.0} s");
            Assert.Equal(2, game.ExitCode);
            Assert.Contains($"the X display \"127.0.0.1:{number}\" does not answer", await error, StringComparison.Ordinal);
            Assert.DoesNotContain("First frame", await output, StringComparison.Ordinal);
        }
        finally
        {
            listener.Stop();
            // Goes through a copy, since the accepting task may still be adding to the list.
            foreach (var s in held.ToArray())
                s.Dispose();
        }
    }

    static (TcpListener Listener, int Number) FreeDisplay()
    {
        // Starts at a random number from 400 to 799, that is port 6400 to 6799, and counts up past
        // the ports that are taken.
        for (int number = 400 + Random.Shared.Next(400); ; number++)
        {
            var listener = new TcpListener(IPAddress.Loopback, 6000 + number);
            try
            {
                // Starting is itself the test for a free port, and the listener is returned
                // running so that the port stays taken until the caller decides.
                listener.Start();
                return (listener, number);
            }
            catch (SocketException)
            {
            }
        }
    }
}
