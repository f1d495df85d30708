using Hivefall.Playtest.Driving;

namespace Hivefall.Playtest.Chaos;

/// <summary>Works the game's real input at random and at uneven frame times, under a referee's eye.</summary>
public sealed partial class Monkey(GameDriver game, int seed)
{
    const int FramesBetweenLooks = 20;
    const int FramesAMood = 400;

    static readonly float[] OddFrameTimes = [0, 0.0001f, 0.004f, 0.02f, 0.05f, 0.1f, 0.3f, 1];

    readonly Dice dice = new((ulong)seed * 7919);
    readonly Referee referee = new(seed);
    int lastFrame;
    int nextMood;
    float usualFrameTime;
    float wildness;
    bool isReckless;

    public int Frames { get; private set; }

    public IReadOnlySet<string> Screens => referee.Seen;

    /// <summary>Told of each gesture before it is made.</summary>
    public Action<string>? Trace { get; init; }

    public void Play(int frames)
    {
        lastFrame = Frames + frames;
        while (Frames < lastFrame)
        {
            // Calm spells carry it deep into the game, and wild ones shake whatever it has reached.
            if (Frames >= nextMood)
            {
                usualFrameTime = dice.Pick([GameDriver.FrameTime, 0.05f, 0.1f]);
                wildness = dice.Pick([0.05f, 0.2f, 0.7f]);
                isReckless = Chance(0.2f);
                nextMood = Frames + FramesAMood;
            }

            if (Scene.Index == SceneIndex.Battle) TakeShortCut();
            if (Chance(wildness)) Flail();
            else Proceed();
            Step(Chance(wildness) ? dice.Int(0, 2) : dice.Int(1, 10));
        }
    }

    bool Chance(float share) => dice.Float() < share;

    void Note(string gesture) => Trace?.Invoke($"{Frames.Text()} [{string.Join(' ', Sights.Open())}] {gesture}");

    void Step(int frames)
    {
        for (var i = 0; i < frames && Frames < lastFrame; i++)
        {
            game.Step(1, Chance(wildness / 2) ? dice.Pick(OddFrameTimes) : usualFrameTime);
            if (Engine.QuitRequested) game.QuitAndRestart();
            referee.Watch();
            if (++Frames % FramesBetweenLooks == 0) referee.Look();
        }
    }
}
