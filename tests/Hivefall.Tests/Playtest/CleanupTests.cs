/*
 * Checks that Cleanup.Watch reports failures of the work and of its cleanup together, with the
 * work's first. The cleanup runs in Dispose through Cleanup.Run, inside the watched work.
 */
using Hivefall.Playtest;

namespace Hivefall.Tests.Playtest;

public sealed class CleanupTests
{
    [Theory]
    [InlineData(false, false, "")]
    [InlineData(true, false, "work")]
    [InlineData(false, true, "cleanup")]
    [InlineData(true, true, "work, cleanup")]
    public void Watched_work_throws_its_own_failure_ahead_of_what_its_cleanup_found(
        bool workFails, bool cleanupFails, string told)
    {
        var failure = Record.Exception(() => Cleanup.Watch(() =>
        {
            // The folder is opened before the work can throw, so its Dispose runs on both paths.
            // An exception leaving Dispose directly would replace the work's own.
            using var folder = new Folder(cleanupFails);
            if (workFails) throw new InvalidOperationException("work");
        }));

        // Brings no failure, one or several to the same form, so two failures read "work, cleanup"
        // in the order in which they are held.
        string[] messages = failure switch
        {
            null => [],
            AggregateException all => [.. all.InnerExceptions.Select(inner => inner.Message)],
            _ => [failure.Message],
        };
        Assert.Equal(told, string.Join(", ", messages));
    }

    /// <summary>A cleanup that may fail, as a folder held open does.</summary>
    sealed class Folder(bool fails) : IDisposable
    {
        public void Dispose() => Cleanup.Run(() =>
        {
            if (fails) throw new IOException("cleanup");
        });
    }
}
