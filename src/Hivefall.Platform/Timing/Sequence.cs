/*
 * Advance runs the iterator to its next wait, then queues itself in the Scheduler until that wait
 * is over; it stops when the iterator ends.
 */
namespace Hivefall.Platform.Timing;

/// <summary>One run of a timed sequence.</summary>
sealed class Sequence
{
    readonly IEnumerator<Wait> steps;
    readonly CancelToken token;
    readonly Action advance;

    public Sequence(IEnumerator<Wait> steps, CancelToken token)
    {
        this.steps = steps;
        this.token = token;
        advance = Advance;
    }

    public void Advance() => Log.Guard(this, static self =>
    {
        if (self.steps.MoveNext()) Scheduler.Add(self.steps.Current, self.token, self.advance);
    });
}
