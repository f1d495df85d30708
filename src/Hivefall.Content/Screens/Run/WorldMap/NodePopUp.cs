/*
 * Builds the node pop-up once and refills it for whichever node is shown. Build lays out all the
 * parts that any kind of node may need and hands them to a NodeInfoPanel, with Dress as its
 * Showing callback. Dress then sets the words and pictures and switches parts on or off to suit
 * the node. EnemyIcon makes the separate icons for a wave's enemies, which open the enemy's
 * details on a click.
 */
using Hivefall.Content.Art;
using Hivefall.Content.Localization;

namespace Hivefall.Content.Screens.Run;

/// <summary>The pop-up that tells what a node holds, and enters it.</summary>
static class NodePopUp
{
    const float Width = 640;
    const float PictureHeight = 170;
    /// <summary>
    /// Shared by the enemy icons and the shop's wares, so a change here resizes both.
    /// </summary>
    const float IconSize = 132;

    // The pop-up opens from the node's middle; an empty margin leaves the node itself in sight.
    const float NodeRoom = 96;

    // The node's kind sits on a plate of its own, since the pictures are busy where it lies.
    static SceneObject KindPlate(out Text kind) =>
        Theme.Well(Theme.Caption().Outlined().As(out kind)).Padded(new Insets(Theme.Gap, 2))
            .Anchored(Anchor.BottomRight, Theme.SmallGap);

    public static NodeInfoPanel Build(Scenery scenery)
    {
        var wave = Theme.Column(
            Theme.Well(
                Theme.StatRow(Theme.Icon("Icons/Common/Flag"), Theme.Label("WorldMap_Arena"),
                    Theme.Label().As(out var size), Theme.Label("WorldMap_OpenGround").As(out var openGround)),
                Theme.StatRow(Theme.Icon("Icons/Common/Clock"), Theme.Label("WorldMap_Time"),
                    Theme.Label().As(out var time))),
            Theme.Row(Theme.Label("WorldMap_Enemies").Growing(), Theme.Caption("WorldMap_EnemiesHint")),
            Theme.Row().Aligned(Align.Center).As(out var icons));

        var window = Theme.Panel(
            Theme.Stack(Theme.Picture().Sized(Width, Width).As(out var picture), Wares().As(out var wares),
                    KindPlate(out var kind))
                .Tall(PictureHeight).As(out var frame),
            Theme.Row(
                Theme.Icon(size: 84).As(out var emblem),
                Theme.Column(
                    Theme.Heading().Aligned(Align.Start).As(out var name),
                    Theme.Paragraph().As(out var summary)).Spaced(4).Growing()),
            wave,
            Theme.Well(Theme.Paragraph().Tinted(Theme.Bright).Evened().As(out var description)).As(out var descriptionPanel),
            Theme.PrimaryButton("WorldMap_Move", MoveButton).Owner.As(out var move),
            Theme.Caption("WorldMap_NotYet").Aligned(Align.Center).As(out var notYet));
        // The picture is 640 square but its frame is only 170 tall, so without clipping it would
        // spill over the rows around it.
        Box.Of(frame).Clips = true;

        // The spacer is part of the pop-up's row, which makes the whole 96 wider than the window,
        // 736 in all.
        var popUp = Theme.Row(Theme.Spacer(NodeRoom), window.Wide(Width)).Spaced(0).Grouped(out var fade);
        return popUp.Add(new NodeInfoPanel
        {
            nodeInfoCG = fade,
            nodeNameText = kind,
            wavePanel = wave,
            sizeText = size,
            timeText = time,
            enemyIconLayout = icons,
            descriptionPanel = descriptionPanel,
            moveButton = move,
            Showing = Dress,
        });

        // Runs for each node shown, so every part that depends on the kind is set both ways;
        // otherwise a wave opened after a shop would still show the wares.
        void Dress(NodeChild node)
        {
            // The keys are held in locals, so the sources keep fetching words for this kind, while
            // the text itself is looked up anew whenever a source runs.
            var summaryKey = $"WorldMap_{node.nodeType}_Summary";
            var descriptionKey = $"WorldMap_{node.nodeType}_Description";
            (summary.Source, description.Source) = (() => Words.Get(summaryKey), () => Words.Get(descriptionKey));
            name.Rekey($"WorldMap_{node.nodeType}");
            emblem.Sprite = node.typeImage.Sprite;
            // Waves have no picture of their own: PictureOf gives null for them and the world's
            // picture steps in.
            picture.Sprite = Sprites.Get(PictureOf(node.nodeType) ?? scenery.Picture);
            wares.IsActive = node is ShopNode;
            // A wave with a map size of 0 by 0 shows the words for open ground instead of a size.
            // A node that is no wave fails the pattern too.
            openGround.Owner.IsActive = node is WaveNode { mapSize: { X: 0, Y: 0 } };
            size.Owner.IsActive = !openGround.Owner.IsActive;
            // Reads the move button's state rather than deciding it, so that state must be settled
            // before Dress runs.
            notYet.Owner.IsActive = !move.IsActive;
        }
    }

    public static EnemyIconPanel EnemyIcon()
    {
        var slot = Theme.Slot(IconSize);
        slot.Icon.Sized(IconSize - Theme.Gap, IconSize - Theme.Gap);
        // The panel has to exist before the role tags and the click handler, which all refer to
        // it.
        var icon = slot.Owner.Add(new EnemyIconPanel { iconBG = slot.Frame, iconImage = slot.Icon });
        slot.Having(RoleTag(icon, EnemyRole.Elite, Palette.Ember[2]), RoleTag(icon, EnemyRole.Boss, Palette.Red[3]))
            .AsButton(icon.OpenEnemyInfo);
        return icon;
    }

    static SceneObject Wares() => Theme.Row(
        Theme.Icon("Icons/Equipment/Helmet1", IconSize),
        Theme.Icon("Icons/Equipment/Armor1", IconSize),
        Theme.Icon("Icons/Equipment/Boots1", IconSize)).Spaced(Theme.WideGap);

    static SceneObject RoleTag(EnemyIconPanel icon, EnemyRole role, Color color)
    {
        var tag = Theme.Badge(Theme.Label($"WorldMap_Role{role}"), color).Anchored(Anchor.Bottom, -10);
        // The lamp compares the role when asked, not when built, so the tag follows an enemyType
        // assigned later. An enemy of neither role shows no tag.
        return tag.Grouped(out var fade).Having(new Lamp(() => icon.enemyType == role, level => fade.Alpha = level));
    }

    /// <summary>
    /// Null means that the kind has no picture and the caller must supply one.
    /// </summary>
    static string? PictureOf(NodeType kind) => kind switch
    {
        NodeType.Shop => "Pictures/ShopBackdrop",
        NodeType.Encounter => "Encounters/Monolith",
        NodeType.Campfire => "Encounters/Campfire",
        _ => null,
    };

    static void MoveButton()
    {
        WorldMapManager.instance.MoveButton();
        ScreenSounds.Play("NodeEnter");
    }
}
