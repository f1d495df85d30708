namespace Hivefall.Platform.Services;

/// <summary>A break filled with a playing tip. Its object is the card, which is authored off.</summary>
public sealed class TipCard : Component, IAdvertisement, ILateStep
{
    int shownInFrame;

    public event Action? Closed;
    public event Action? Rewarded;

    /// <summary>How long it stays if it is left alone.</summary>
    public required float Seconds { get; init; }

    /// <summary>It rewards waiting to the end, so no key but Escape closes it early.</summary>
    public bool Rewards { get; init; }

    public float SecondsLeft { get; private set; }

    public bool IsLoaded { get; private set; }

    public void Load() => IsLoaded = true;

    public void Show()
    {
        (SecondsLeft, shownInFrame) = (Seconds, Clock.FrameCount);
        Owner.IsActive = true;
    }

    void IAdvertisement.Destroy() => IsLoaded = Owner.IsActive = false;

    public void Close()
    {
        Owner.IsActive = false;
        Closed?.Invoke();
    }

    // Late, so that the key which closes the card is still withheld from every frame step.
    void ILateStep.OnLateFrame()
    {
        if (Clock.FrameCount == shownInFrame) return;

        SecondsLeft = MathF.Max(0, SecondsLeft - Clock.UnscaledDelta);
        if (SecondsLeft == 0 && Rewards) Rewarded?.Invoke();

        var dismissed = Rewards ? Keyboard.WasPressedOn(this, Key.Escape) : Keyboard.AnyPressedOn(this);
        if (SecondsLeft == 0 || dismissed) Close();
    }

    protected override void OnEnable() => Keyboard.Hold(this);

    protected override void OnDisable() => Keyboard.LetGo(this);
}
