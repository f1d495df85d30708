namespace Hivefall.Content.Screens;

/// <summary>The outline of a kind of piece, which stands in for a slot's picture while none is worn.</summary>
static class VacantLook
{
    public static Image Build(Image picture, ItemType kind, Func<bool> isVacant)
    {
        var outline = Theme.Icon("Icons/Slots/" + kind, 64);
        return outline.Having(new Lamp(isVacant, level => (outline.Alpha, picture.Alpha) = (level, 1 - level)));
    }
}
