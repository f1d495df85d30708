/*
 * Assembles the whole map screen and the WorldMapManager that runs it. Build first makes the
 * strip, its ScrollView and the pop-ups, then stacks them with ridges, bars and click-away layers
 * into one hidden layer. Components attached to the view, the ridges and the finder all work from
 * that one ScrollView or from WorldMapManager.instance. The manager receives the live containers
 * and texts to fill, and templates for the stages, nodes and arrows. The caller gets the manager
 * and the CanvasGroup that reveals the screen.
 */
using Hivefall.Content.Art;

namespace Hivefall.Content.Screens.Run;

/// <summary>The world map: a strip of floating islands over a horizon, between the top bar and the legend.</summary>
public static class WorldMapScreen
{
    const float TopBarHeight = 120;
    const float LegendHeight = 72;
    /// <summary>
    /// Used for the strip's right padding and for the two edge markers given to the manager, which
    /// therefore move together.
    /// </summary>
    const float FadeWidth = 110;

    public static (WorldMapManager Manager, CanvasGroup Panel) Build(Scenery scenery)
    {
        // The drop site is the strip's first child, and the same strip is handed to the manager as
        // stageLayout.
        var strip = Theme.Row(DropSite.Build(scenery)).Named("Stages").Spaced(0).Aligned(vertical: Align.Stretch)
            .Padded(new Insets(StageColumn.Width + Theme.WideGap, 0, FadeWidth, 0));
        // The insets keep the strip clear of the title bar and the legend, so their heights are
        // shared constants.
        var view = Theme.Stack(strip).Named("Strip").Anchored(Anchor.Fill, new Insets(0, TopBarHeight, 0, LegendHeight))
            .Add(new ScrollView(Axis.Horizontal));
        // Built ahead of the layers because each pop-up is needed twice, as a child of its layer
        // and as a field of the manager.
        var (nodeInfo, enemyInfo) = (NodePopUp.Build(scenery), EnemyPopUp.Build());

        // The ridges drift by their pace: scrolling the strip by 1000 moves the far one 120 and
        // the near one 300.
        Theme.Layer("WorldMap",
            Ridge.Build(scenery.FarRidge, scenery.Haze, view, pace: 0.12f, lift: 60),
            Ridge.Build(scenery.NearRidge, Palette.Night[0], view, pace: 0.3f, lift: 0),
            view.Having(new StripKeeper(view), new RouteLights()),
            StageFinder.Build(view),
            Theme.Spacer(0).Anchored(Anchor.Left, FadeWidth).As(out var minX),
            Theme.Spacer(0).Anchored(Anchor.Right, FadeWidth).As(out var maxX),
            Theme.TitleBar(Theme.Title().As(out var stage), back: null,
                Theme.Counter("Icons/Common/Heart", Theme.Label().As(out var hp)),
                Theme.Counter("Icons/Common/Coin", Theme.Label().As(out var coins)),
                Theme.IconButton("Icons/Common/Pause", () => UIManager.instance.PauseButton()))
                .Having(Theme.Heading(scenery.NameKey).Tinted(Theme.Muted)
                    .Anchored(Anchor.Center, new Insets(0, 0, 0, 12))),
            Legend().Tall(LegendHeight).Anchored(Anchor.BottomEdge),
            Theme.Layer("NodeInfo",
                Theme.ClickAway(() => WorldMapManager.instance.OnBGClick()), Spotlight.Build(scenery), nodeInfo)
                .Hidden().As(out var nodeInfoBG),
            Theme.Layer("EnemyInfo", Theme.ClickAway(() => WorldMapManager.instance.OnEnemyInfoBGClick()), enemyInfo)
                .Hidden().As(out var enemyInfoBG))
            .Grouped(out var panel).Hidden();

        // The node templates come one for each NodeType, Empty included, in ascending order of the
        // enum's values, so reordering the enum reorders this array.
        var manager = new WorldMapManager
        {
            nodeTypeSample =
                [.. Enum.GetValues<NodeType>().Select(kind => Template.Of(() => MapNodes.Node(kind, scenery)))],
            stageObj = Template.Of(StageColumn.Build),
            nodeArrowObj = Template.Of(MapNodes.Arrow),
            stageLayout = strip,
            stageLayoutMinX = minX,
            stageLayoutMaxX = maxX,
            stageText = stage,
            hpText = hp,
            coinText = coins,
            nodeInfoBG = nodeInfoBG,
            nodeInfoPanel = nodeInfo,
            enemyInfoBG = enemyInfoBG,
            enemyInfoPanel = enemyInfo,
        };
        // The line generator sits on the same object as the manager and brings its own template
        // for a dot.
        var lines = new DottedLineGenerator { dotObj = Template.Of(() => Theme.Picture("WorldMap/Dot")) };
        return (new SceneObject("WorldMapManager", lines).Add(manager), panel);
    }

    /// <summary>
    /// Takes its entries from the enum, so a new NodeType appears here by itself and needs an
    /// emblem and a "WorldMap_" text.
    /// </summary>
    static SceneObject Legend() =>
        Theme.Row([.. Enum.GetValues<NodeType>().Where(kind => kind != NodeType.Empty).Select(LegendEntry)])
            .Having(Theme.Caption("WorldMap_Hint").Aligned(Align.End).Growing())
            .Named("Legend").Spaced(Theme.WideGap).Padded(new Insets(Theme.Margin, 0));

    static SceneObject LegendEntry(NodeType kind) =>
        Theme.Row(Theme.Icon(MapNodes.Emblem(kind), 44), Theme.Label($"WorldMap_{kind}").InSize(Theme.BodySize))
            .Spaced(Theme.SmallGap);
}
