namespace Hivefall.Battle;

/// <summary>A card's way in: it fades in while it slides to the place that the layout gave it.</summary>
public sealed class CardEntrance(CanvasGroup card)
{
    Vector2 offset;

    /// <summary>Makes the card invisible and moves it off its place. An entrance that is under way ends.</summary>
    public void Prepare(Vector2 from)
    {
        Tween.KillAll(card.Owner);
        MoveOff(Vector2.Zero);
        Box.Of(card.Owner).LayOutNow();
        MoveOff(from);
        card.Alpha = 0;
    }

    /// <summary>Brings the card in, and gives the slide to await.</summary>
    public Tween Play(float seconds, bool unscaled = false)
    {
        var fade = card.FadeTo(1, seconds);
        var slide = Tween.To(card.Owner, () => offset, MoveOff, Vector2.Zero, seconds);
        if (!unscaled) return slide;

        fade.Unscaled();
        return slide.Unscaled();
    }

    void MoveOff(Vector2 newOffset)
    {
        card.Owner.LocalPosition += newOffset - offset;
        offset = newOffset;
    }
}
