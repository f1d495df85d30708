namespace Hivefall.Enemies;

/// <summary>A jump at the player. Its course is fixed at take-off, and it lasts one play of the state "Leap".</summary>
struct Leap
{
    const string State = "Leap";

    Vector2? course;

    public void Start(EnemyCharacter leaper, Vector2 toPlayer)
    {
        course = toPlayer.Normalized();
        leaper.ani.SetBool("Move", true);

        // Not left to "Move", which the end of a knock-back sets too.
        leaper.ani.Play(State);
    }

    public void Advance(EnemyCharacter leaper)
    {
        if (course is not { } direction) return;

        if (leaper.ani.StateName() != State || leaper.ani.NormalizedTime() >= 1)
        {
            course = null;
            leaper.Halt();
        }
        else if (!leaper.knockBacking)
        {
            leaper.Dart(direction);
        }
    }
}
