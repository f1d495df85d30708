/*
 * Builds the title layer: backdrop, embers, logo, buttons and the rank picture that the caller
 * passes in. The buttons call MainMenu's static instance at the press. The logo's glint is an
 * endless animation that moves a shine over the picture through the Shine channel.
 */
using Hivefall.Content.Art;

namespace Hivefall.Content.Screens.Menu;

/// <summary>The picture, the logo and the first buttons. Every other screen of the menu lies over it.</summary>
static class TitleScreen
{
    /// <summary>
    /// Writes the animated value to the picture that the running animator sits on, so the channel
    /// itself holds no picture and can be static.
    /// </summary>
    static readonly Channel Shine = new(0, (animator, place) => animator.Picture.Effects.ShineLocation = place);
    static readonly AnimationGraph Glint = new([Motion.Loop("Glint", 6).Drive(Shine, 0, 0, 1, 1, 1, 1, 1)]);

    /// <summary>
    /// The numbers given to Entering rise from the start button to the rank, which sets the order
    /// in which they come in. The rank is made elsewhere; its owner is placed in this layer.
    /// </summary>
    public static SceneObject Build(RankImage rank) => Theme.Layer("Title",
        Theme.Backdrop("Pictures/Title"),
        Theme.Layer("Embers", new Embers()),
        Logo().Anchored(Anchor.Top, 80).Entering(),
        Theme.Column(
            Theme.PrimaryButton("Menu_Start", () => MainMenu.instance.MainStartButton()).Prominent().Entering(4),
            Theme.Button("Menu_Achievements", () => MainMenu.instance.AchievementButton())
                .WithIcon("Icons/Common/Trophy").Entering(5),
            Theme.Row(
                Theme.Button("Option_Title", () => MainMenu.instance.OptionButton())
                    .WithIcon("Icons/Common/Gear").Growing(),
                Theme.IconButton("Icons/Common/Exit", () => MainMenu.instance.GameExitPanelOpen())).Entering(6))
            .Wide(440).Anchored(Anchor.Bottom, Theme.Margin + Theme.Gap),
        rank.Owner.Anchored(Anchor.TopRight, Theme.Gap).Entering(7));

    /// <summary>
    /// The graph does nothing by itself: the Animator added here plays it on this picture.
    /// </summary>
    static Image Logo()
    {
        var logo = Theme.Picture("Pictures/Logo").Having(new TitleAni(), new Animator(Glint));
        logo.Effects.OverlayColor = Palette.Violet[2].WithAlpha(0.1f);
        return logo;
    }
}
