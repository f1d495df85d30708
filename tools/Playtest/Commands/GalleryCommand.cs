/*
 * Writes contact sheets, staged crowds and sounds into the --out folder, and reports the path of
 * each file. The pictures come from two writers joined into one sequence, while the sounds are
 * written here.
 */
using System.CommandLine;
using Hivefall.Content.Sound;
using Hivefall.Playtest.Gallery;

namespace Hivefall.Playtest.Commands;

/// <summary>Writes out everything that is authored to be seen or heard, for reviewing it side by side.</summary>
public sealed class GalleryCommand : PlaytestCommand
{
    readonly OutOption folder = new();

    public GalleryCommand() : base("gallery", "Writes sheets of all art, staged crowds, and every sound as a WAV.") =>
        Add(folder);

    protected override void Run(ParseResult arguments)
    {
        var target = folder.Create(arguments);
        foreach (var file in ContactSheets.Write(target).Concat(StagedCrowds.Write(target)))
            Report.Result(new { file });
        foreach (var name in Sounds.Names)
        {
            // A slash in a name would point into a subfolder, so a/b becomes a-b.wav.
            var file = Path.Combine(target, name.Replace('/', '-') + ".wav");
            WavFile.Write(file, Sounds.Get(name));
            Report.Result(new { file });
        }
    }
}
