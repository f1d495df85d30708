/*
 * Builds a stage's column and keeps its heading current. Build returns the Stage that nodes are
 * put into, while the StageColumn beside it finds its index on start and compares it with the
 * map's current stage each late frame.
 */
using Hivefall.Content.Art;

namespace Hivefall.Content.Screens.Run;

/// <summary>A stage's column under its number. A beam of light falls on the playable one.</summary>
sealed class StageColumn(Stage stage, Text number, Image beam, SceneObject tag) : Component, ILateStep
{
    public const float Width = 320;

    const float HeadRoom = 84;

    int index;

    public static Stage Build()
    {
        var stage = new Stage();
        var beam = Theme.Backdrop("WorldMap/Beam").Tinted(Theme.Accent)
            .Anchored(Anchor.Fill, new Insets(44, -12, 44, 0));
        // The beam covers the column, and must not catch clicks meant for the nodes.
        beam.TakesHits = false;
        var head = Theme.Row(
                Theme.Heading().Outlined().As(out var number),
                Theme.Badge(Theme.Label("WorldMap_Choose"), Theme.Accent).As(out var tag))
            .Spaced(12).Anchored(Anchor.Top, 14);

        return Theme.Column(beam, head, new StageColumn(stage, number, beam, tag)).Named("Stage")
            .Wide(Width).Spaced(0).Aligned(Align.Center).Padded(new Insets(0, HeadRoom, 0, Theme.Gap)).Add(stage);
    }

    public void OnLateFrame()
    {
        // Zero marks the playable stage: with currentStage 2, column 3 gives 0, column 2 gives -1
        // and column 4 gives 1.
        var ahead = index - (WorldMapManager.instance.currentStage + 1);
        beam.Enabled = tag.IsActive = ahead == 0;
        number.Color = ahead switch { < 0 => Palette.Steel[1], 0 => Theme.Bright, _ => Theme.Faint };
    }

    protected override void OnStart()
    {
        // The stage must be in the manager's list by now, as IndexOf would otherwise give -1.
        index = WorldMapManager.instance.stages.IndexOf(stage);
        number.Value = index.Text();
    }
}
