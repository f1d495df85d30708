/*
 * Checks the rows that show a status with its change, and the pop-up that explains an icon. A row
 * gets its name from the icon it is given, so the tests pass sprites from the resource manager and
 * read back the texts. The first test fills the authored template without a game; the others need
 * one for loaded resources, layout and frames.
 */
using Hivefall.Content.Art;
using Hivefall.Content.Screens;

namespace Hivefall.Tests.Battle;

public sealed class StatusRowTests
{
    /// <summary>
    /// Decimal rows cut to one place, so 2.99 reads 2.9 and 0.35 reads +0.3. Whole rows show a
    /// change of 0.4 as +1, where cutting would give +0, and -2.7 as -2. A private row keeps only
    /// the sign of the change, and no change leaves the text empty.
    /// </summary>
    [Theory]
    [InlineData(2.99f, 0.35f, true, false, "2.9", "+0.3")]
    [InlineData(2.99f, 0.4f, false, false, "2", "+1")]
    [InlineData(0, -2.7f, false, false, "0", "-2")]
    [InlineData(5, 3, false, true, "5", "+?")]
    [InlineData(5, -3, false, true, "5", "-?")]
    [InlineData(5, 0, false, true, "5", "")]
    public void A_row_shows_the_value_and_its_change(
        float current, float next, bool isFloat, bool isPrivate, string value, string change)
    {
        var row = StatusRow.Template.Authored;

        row.InitStatusPanel(icon: null, current, next, isFloat, isPrivate: isPrivate);

        Assert.Equal((value, change), (row.current.Value, row.next.Value));
        if (next != 0) Assert.Equal(next > 0 ? new Color(0, 1, 0) : new Color(1, 0, 0), row.next.Color);
    }

    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Korean)]
    public void Every_status_buff_armour_and_resistance_has_its_own_icon_and_name(Language language)
    {
        using var game = TestGame.OnEmptyField();
        OptionManager.currentLanguage = language;
        var loader = ResourceManager.instance;
        var row = StatusRow.Template.Clone(Scene.Add(Theme.Root("Rows", CanvasOrder.Tips)));
        // Names need to differ only within a family, so an armour and a resistance may share one.
        Sprite[][] families =
        [
            [.. Enum.GetValues<StatusType>().Select(loader.GetStatusSprite)],
            [.. Enum.GetValues<EnemyBuffType>().Select(loader.GetEnemyBuffSprite)],
            [.. Enum.GetValues<DamageType>().Select(loader.GetEnemyAttributeArmorSprite)],
            [.. Enum.GetValues<DamageType>().Select(loader.GetEnemyAttributeResistanceSprite)],
        ];

        foreach (var names in families.Select(icons => icons.Select(NameBeside).ToList()))
        {
            Assert.DoesNotContain("", names);
            Assert.Distinct(names);
        }

        // Only the sprite is passed in, so an icon used for two values would give the same name
        // twice and fail the distinct check.
        string NameBeside(Sprite icon)
        {
            row.InitStatusPanel(icon, 1, 1, isFloat: false);
            game.Step();
            return row.Owner.All<Text>().First().Value;
        }
    }

    /// <summary>
    /// A current value of 0 is left out when there is a gain to show, but stays when there is none,
    /// or the row would hold no number.
    /// </summary>
    [Theory]
    [InlineData(StatusType.Hp, 0, 4, "Health +4")]
    [InlineData(StatusType.Power, 12, 3, "Power 12 % +3 %")]
    [InlineData(StatusType.Heal, 0, 0, "Regen 0  HP/10s")]
    public void A_row_gives_units_and_drops_the_nought_before_a_gain(
        StatusType type, float current, float next, string words)
    {
        using var game = TestGame.OnEmptyField();
        var row = StatusRow.Template.Clone(Scene.Add(Theme.Root("Rows", CanvasOrder.Tips)));

        row.InitStatusPanel(ResourceManager.instance.GetStatusSprite(type), current, next, isFloat: false);
        game.Step();

        // Hidden and empty texts are dropped, so the joined words are what a player would read.
        var shown = row.Owner.All<Text>().Where(text => text.Owner.IsLive && text.Value != "");
        Assert.Equal(words, string.Join(' ', shown.Select(text => text.Value)));
    }

    [Fact]
    public void The_info_pop_up_stays_on_the_screen_and_only_the_first_is_kept()
    {
        using var game = new TestGame();
        var (first, second) = (NewPopUp(), NewPopUp());

        // Opening at the far corner of the screen forces the panel to be moved inwards, to 35
        // pixels from both edges.
        _ = InfoUIManager.instance.OpenInfo(Sprites.Get("Icons/Food"), Screen.Size, "A ration");
        game.Run(0.4f);

        Assert.True(game.Shows("A ration"));
        var corner = Box.Of(first.infoPanelCanvas.Owner).Bounds.Max;
        Assert.True(Vector2.Distance(Screen.Size - new Vector2(35), corner) < 1);
        // The second pop-up stays closed, as the shared instance remains the first one made.
        Assert.False(second.BGPanel.IsActive);
        game.Click("OnBGClick");
        Assert.False(game.Shows("A ration"));
    }

    static InfoUIManager NewPopUp()
    {
        var (icon, title, subTitle, text) = (Theme.Icon(), Theme.Heading(), Theme.Label(), Theme.Label());
        var layer = Theme.Layer("Info",
            Theme.ClickAway(() => InfoUIManager.instance.OnBGClick()),
            Theme.Panel(icon, title, subTitle, text).Grouped(out var group)).Hidden();
        var popUp = new InfoUIManager
        {
            BGPanel = layer,
            infoPanelCanvas = group,
            iconImage = icon,
            titleName = title,
            subTitleName = subTitle,
            description = text,
        };
        Scene.Add(Theme.Root("Info", CanvasOrder.Tips, layer, popUp));
        return popUp;
    }
}
